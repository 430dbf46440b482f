namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of the classic room's card.</summary>
public class BingoVelmoraClassicPanelCtrl_Base : BingoVelmoraPanelCtrl
{
    /// <summary>One child for each count of bingos.</summary>
    protected SceneObject _bingoButtons = null!;
    protected SceneObject _panelIds = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        (_bingoButtons, _panelIds) = (Find("BingoButtons"), Find("PanelIds"));
    }

    /// <summary>A cell that lights up as a part of a bingo.</summary>
    public class ClassGirdItem_IC(SceneObject self) : GirdItem_IC(self)
    {
        public readonly SceneObject bingoEffct = self.Find("BingoEffct");
    }
}

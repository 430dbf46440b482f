using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of the classic room's card.</summary>
public class BingoVelmoraClassicPanelCtrl_Base : BingoVelmoraPanelCtrl
{
    /// <summary>One child for each count of bingos.</summary>
    [Child("BingoButtons")] protected SceneObject _bingoButtons = null!;
    [Child("PanelIds")] protected SceneObject _panelIds = null!;

    /// <summary>A cell that lights up as a part of a bingo.</summary>
    public class ClassGirdItem_IC(SceneObject self) : GirdItem_IC(self)
    {
        public readonly SceneObject bingoEffct = self.Find("BingoEffct");
    }
}

namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of the rule demonstration.</summary>
public class BingoVelmoraGameRuleUICtrl_Base : BingoGameRuleBase
{
    protected SceneObject _bingoEffect = null!;
    protected SceneObject _typeIcon = null!;
    protected Label _title = null!;
    protected SceneObject _panelContaner = null!;
    protected SceneObject _tempContaner = null!;
    protected Label _rulerTitle = null!;
    protected Label _rulerText = null!;

    protected override void FindObjs()
    {
        _bingoEffect = Find("BingoEffect");
        _typeIcon = Find("TypeIcon");
        _title = Find<Label>("Title");
        _panelContaner = Find("PanelContaner");
        _tempContaner = Find("TempContaner");
        _rulerTitle = Find<Label>("RulerTextTip/RulerTitle");
        _rulerText = Find<Label>("RulerTextTip/RulerText");
    }

    /// <summary>The parts of a bingo effect.</summary>
    public class BingoEffect_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject bingoType = self.Find("BingoType");
    }
}

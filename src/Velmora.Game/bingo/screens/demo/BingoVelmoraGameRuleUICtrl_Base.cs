/*
 * Holds the scene objects and labels of the demonstration, which a derived class gets by calling
 * FindObjs and then uses to place cards, effects and text.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of the rule demonstration.</summary>
public class BingoVelmoraGameRuleUICtrl_Base : BingoGameRuleBase
{
    /// <summary>
    /// These are null until FindObjs has run, and the path in an attribute must match the child's
    /// place in the scene.
    /// </summary>
    [Child("BingoEffect")] protected SceneObject _bingoEffect = null!;
    [Child("TypeIcon")] protected SceneObject _typeIcon = null!;
    [Child("Title")] protected Label _title = null!;
    [Child("PanelContaner")] protected SceneObject _panelContaner = null!;
    [Child("TempContaner")] protected SceneObject _tempContaner = null!;
    [Child("RulerTextTip/RulerTitle")] protected Label _rulerTitle = null!;
    [Child("RulerTextTip/RulerText")] protected Label _rulerText = null!;

    /// <summary>The parts of a bingo effect.</summary>
    public class BingoEffect_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject bingoType = self.Find("BingoType");
    }
}

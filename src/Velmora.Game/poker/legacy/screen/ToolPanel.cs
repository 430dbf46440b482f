using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Legacy;

/// <summary>What the multi-line and the ladder screen have around their rows: a way home, and tips that float over the hands.</summary>
public abstract class ToolPanel : Component
{
    public const string GameOver = "game over";

    readonly List<SceneObject> _allTempTipObject = [];
    SceneObject _tipTemp = null!;

    public void ClearnTipItemObj()
    {
        _allTempTipObject.ForEach(tip => tip.Destroy());
        _allTempTipObject.Clear();
    }

    /// <summary>The screen's own delayed calls are bound to its parts, and end with them.</summary>
    protected static void OnClickBackHome() => CloseGame();

    protected override void OnCreate() => _tipTemp = Object.Find("Tips/TipTemp");

    protected SceneObject AddTip(SceneObject template, Vector2 position, string text)
    {
        var tip = PCF.CreateObj(template, _tipTemp);
        tip.Position = position;
        tip.Find<Label>("TipText").Text = text;
        _allTempTipObject.Add(tip);
        return tip;
    }

    static void CloseGame() => VideoPukerGameMainUICtrl.instance.Leave();
}

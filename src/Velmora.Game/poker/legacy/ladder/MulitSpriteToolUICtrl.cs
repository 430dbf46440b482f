/*
 * Shows the ladder's level tips, the result beside each line and the light that marks a climb. The
 * game screen calls the Show methods directly through instance, while this panel listens to its
 * events for deals and new lines. A deal puts both columns and the level tips back to their
 * resting state, and each climb then changes them line by line. The children of the columns are
 * looked up by line index, so their order must match the lines.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Table;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Legacy;

/// <summary>What the ladder says beside and over its lines. Each column has a child for each line.</summary>
public class MulitSpriteToolUICtrl : ToolPanel
{
    public const float LightSeconds = 1.5f;

    public static MulitSpriteToolUICtrl instance = null!;

    SceneObject _tipPrefab = null!, _levelTips = null!, _rightTipText = null!, _leftTipText = null!, _lightEffect = null!;

    public void ShowTips(Vector2 position, string text) => Grow(AddTip(_tipPrefab, position, text));

    /// <summary>Shows a text over a line, from where it moves to the line's place in the right column.</summary>
    public void ShowRightTip(Vector2 position, int index, string text)
    {
        // A line without a place in the right column gets no tip.
        if (index >= _rightTipText.ChildCount)
            return;

        var tip = _rightTipText.GetChild(index);
        var (type, back) = (tip.Find("type"), tip.Find("back"));
        // Swaps the multiplier for the result before the text and its backing are placed over the
        // line.
        ShowResult(tip, true);
        type.Require<Label>().Text = text.ToUpperInvariant();
        (type.Position, back.Position) = (position, position + new Vector2(0, 5 * PlayerGlobalData.localToWorldRate.Y));
        Grow(type);
        Grow(back);
        // The text stays over the line for a second, then loses its backing and glides to its own
        // place in the column.
        SchudleManger.I.Schudle(() =>
        {
            back.SetActive(false);
            type.MoveTo(tip.Position, 0.5f);
        }, 1, this);
    }

    /// <summary>
    /// Takes the win before the multiplier: with a count of 50 on a line that multiplies by 4, it
    /// writes WIN: 50 and HAND TOTAL: 200.
    /// </summary>
    public void ShowLeftTipText(int index, long count) =>
        Write(_leftTipText.GetChild(index), $"WIN: {count}", $"HAND TOTAL: {count * VideoPukerDataMannager.mulitSpriteTimeVlaues[index]}");

    public void ShowLightEffect(Vector2 position)
    {
        VLPCD.PlaySound(SoundType.multi_level);
        _lightEffect.Position = position;
        _lightEffect.SetActive(true);
        _lightEffect.Find("Left").PlayForward();
        _lightEffect.Find("Right").PlayForward();
        // The game screen waits the same LightSeconds before it deals the next line, so a change
        // here moves both.
        SchudleManger.I.Schudle(() => _lightEffect.SetActive(false), LightSeconds, this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        Object.Find<Button>("Home").Clicked.Add(OnClickBackHome);
        (_tipPrefab, _levelTips, _lightEffect) = (Object.Find("Tips/TipPrefabas"), Object.Find("Tips/LevelTip"), Object.Find("Light"));
        (_rightTipText, _leftTipText) = (Object.Find("RightTipText"), Object.Find("LeftTipText"));
        _tipPrefab.SetActive(false);
    }

    protected override void OnStart()
    {
        // Subscribing waits for OnStart, as the game screen must have set its instance by now, and
        // it must be the ladder's.
        var gameMain = (MulitSpritePukerGameMianUICtrl)VideoPukerGameMainUICtrl.instance;
        gameMain.onInNextLevel += OnPukerInNextLevel;
        gameMain.onPukerStartSpin += OnPukerStartSpin;
        ResetRightText();
        RestLeftTipText();
    }

    static void Grow(SceneObject obj) => JianBianInterCtrl.JianBianByScale(obj, Vector2.Zero, Vector2.One, 0.3f);

    /// <summary>A line's place in the right column shows either its multiplier or its result.</summary>
    static void ShowResult(SceneObject tip, bool shown)
    {
        tip.Find("time").SetActive(!shown);
        tip.Find("type").SetActive(shown);
        tip.Find("back").SetActive(shown);
    }

    static void Write(SceneObject tip, string up, string low) => (tip.Find<Label>("up").Text, tip.Find<Label>("low").Text) = (up, low);

    void OnPukerStartSpin(int times)
    {
        // Every draw of the climb starts a spin too, and resetting there would wipe the results of
        // the lines already won.
        if (times != GamePanel.Deal)
            return;

        ClearnTipItemObj();
        ShowLevelTip();
        ResetRightText();
        RestLeftTipText();
    }

    /// <summary>
    /// The first line has no level tip, so level 1 hides child 0 and level 3 hides child 2. A level
    /// without a child is ignored.
    /// </summary>
    void OnPukerInNextLevel(int level) => _levelTips.Children.ElementAtOrDefault(level - 1)?.SetActive(false);

    void ShowLevelTip() => _levelTips.OprationChilds((_, tip) => tip.SetActive(true));

    void ResetRightText() => _rightTipText.OprationChilds((_, tip) => ShowResult(tip, false));

    void RestLeftTipText() => _leftTipText.OprationChilds((_, tip) => Write(tip, "All Wins Pay", "At This Level"));
}

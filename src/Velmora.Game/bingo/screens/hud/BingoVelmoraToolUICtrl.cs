using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>Shows the HUD that fits the cards' layout, makes balls and flying icons, and points out missed balls.</summary>
public class BingoVelmoraToolUICtrl : BingoVelmraToolUICtrl_Base
{
    const float MissTipSeconds = 3;

    Prefabs_IC prefabIc = null!;
    TipMissBall_IC missballIc = null!;

    /// <summary>The HUD for big cards, then the one for small cards.</summary>
    BingoVelmoraToolDynamicUICtrl[] dynamicUIs = [];

    /// <summary>
    /// Not cleared on destroy, so test it with IsAlive, as GetPrefab does.
    /// </summary>
    public static BingoVelmoraToolUICtrl I { get; private set; } = null!;

    public SceneObject TempContaner => _tempContaner;

    /// <summary>
    /// Gives zero while no HUD is marked as shown, for example before OnCreate has filled the
    /// array.
    /// </summary>
    public Vector2 PowerIconPos => Array.Find(dynamicUIs, hud => hud.IsShow)?.PowerIconPos ?? Vector2.Zero;

    /// <summary>
    /// The enum member's name is the name looked up under Prefabs, so the two must match.
    /// </summary>
    public static SceneObject? GetPrefab(VLToolUIPrefabTypes type) => I.IsAlive() ? I._prefabs.TryFind($"{type}") : null;

    public static SceneObject CreateFlyIcon(ItemType type) => CreateFlyIcon(type, Vector2.Zero);

    public static SceneObject CreateFlyIcon(ItemType type, Vector2 worldPos)
    {
        // GetPrefab gives null once the layer is gone, so callers need a live layer here.
        var icon = CellItems.CreateIcon(GetPrefab(VLToolUIPrefabTypes.TypeIcon)!, I.TempContaner, type);
        icon.Position = worldPos;
        return icon;
    }

    /// <summary>
    /// The column number is used as a child index, so the templates must stand in column order.
    /// Without a parent, the ball goes to TempContaner.
    /// </summary>
    public SceneObject CreateBallPrefabByNumber(int number, SceneObject? parent)
    {
        var ball = PCF.CreateObj(prefabIc.ballprefabs.GetChild(PanelNumberCreater.ColumnOf(number)), parent ?? TempContaner);
        ball.Find<Label>("Number").Text = $"{number}";
        return ball;
    }

    public void StartGuide() => Array.ForEach(dynamicUIs, hud => hud.StartGuide());

    public void ShowMissBall(List<BingoGridNode>? cells, Action? done)
    {
        // With nothing missed, done runs within this call and the HUDs stay; otherwise it runs
        // after the tip.
        if (cells is null or [])
        {
            done?.Invoke();
            return;
        }

        // Finish does not show the HUDs again.
        Array.ForEach(dynamicUIs, hud => hud.Object.SetActive(false));
        missballIc.tipConent.SwapHiddenAndShowByPos(this, isShow: true);
        missballIc.contentText.Text = cells.Count switch { 1 => "Missed One Ball", 2 => "Missed Two Balls", _ => "Missed Many Balls" };
        cells.ForEach(cell => cell.missedIcon = PCF.CreateLocalObj(missballIc.missIcon, cell.NodeObj, Vector2.Zero));
        SchudleManger.I.Schudle(Finish, MissTipSeconds, this);

        void Finish()
        {
            missballIc.tipConent.SwapHiddenAndShowByPos(this, isShow: false);
            done?.Invoke();
        }
    }

    public void InitDynamics()
    {
        // The call comes a frame late, and the layer may have been destroyed by then.
        if (!this.IsAlive())
            return;

        var small = BingoVelmoraContentCtrl.Me!.IsSmallPanel;
        SetDynamics(dynamicUIs[1], small);
        SetDynamics(dynamicUIs[0], !small);
    }

    /// <summary>The HUD that is not shown goes behind the background, where it follows the round without being drawn.</summary>
    public void SetDynamics(BingoVelmoraToolDynamicUICtrl hud, bool show)
    {
        hud.IsShow = show;
        hud.Object.SetParent(show ? Object : BingoGameMainBase.I.Object, keepWorld: true);
        hud.Object.SendToBack();
        // Alpha keeps the HUD active. If it were deactivated, DoChargeAnimation would skip its
        // tween and the bar would fall behind.
        hud.Object.GetOrAdd<FadeGroup>().Alpha = show ? 1 : 0;
    }

    protected override void OnCreate()
    {
        I = this;
        FindObjs();
        (prefabIc, missballIc) = (new(_prefabs), new(_tipMissBall));
        // InitDynamics relies on this order: index 0 is big, index 1 is small.
        dynamicUIs = [_bigCardLayout.Require<BingoVelmoraToolDynamicUICtrl>(), _smallCaradLayout.Require<BingoVelmoraToolDynamicUICtrl>()];
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        // Here the marker is the shown place and the current position is the hidden one, the
        // reverse of the HUD's RecordSlide.
        missballIc.tipConent.RecoderShowHiddenPos(this, missballIc.contentShowPos.Position, missballIc.tipConent.Position, nowIshow: false);
        SchudleManger.I.NextFrame(InitDynamics);
        if (BingoVelmoraContentCtrl.IsTutorialRound)
            StartGuide();
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    [LocalMsgHander(VLEnvets.CardShowModelChange)]
    void OnReceiveBingoVelmoraGameEvent(VLEnvets id, object? msg) => SchudleManger.I.NextFrame(InitDynamics);
}

using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Shell;

/// <summary>The tip layer, which lies over all screens: spinners, clouds, pointing hands, dialogs, toasts and flying rewards.</summary>
public partial class TipUIManagerCtrl : TipManagerUICtrl_Base
{
    const string SpinnerGeneration = "wti";

    static TipUIManagerCtrl? _instance;

    public static TipUIManagerCtrl I => _instance.IsAlive() ? _instance : _instance = Load();

    HandTip_IC Hands => _handTip.GetItemCtrl(this, part => new HandTip_IC(part))!;

    /// <summary>Shows or hides the spinner. Unless it is hidden before, it hides itself after the given time and calls back.</summary>
    public void ShowLoading(bool isShow, Action? outTimeCallback = null, float witeTime = 10) =>
        ShowSpinner(_loading, isShow, outTimeCallback, witeTime);

    public void ShowWait(bool isShow, string tipText = "", Action? outTimeCallback = null, float witeTime = 10)
    {
        if (isShow)
            _waitTip.Find<Label>("Text").Text = tipText;
        ShowSpinner(_waitTip, isShow, outTimeCallback, witeTime);
    }

    /// <summary>Closes the clouds over the screen and calls back. They stay until the arriving screen opens them.</summary>
    public void SenceSwapAniShow(Action? callback = null) => PlaySenceSwapAni(olderPlay: false, finishIsHidden: false, callback);

    public void SenceSwapAniHidden(Action? callback = null) => PlaySenceSwapAni(olderPlay: true, finishIsHidden: true, callback);

    /// <summary>Played forward, the clouds' clip opens them.</summary>
    public void PlaySenceSwapAni(bool olderPlay, bool finishIsHidden, Action? callback = null)
    {
        _cloudEffect.SetActive(true);
        var clouds = _cloudEffect.Require<ClipPlayer>();
        if (olderPlay)
            clouds.OrderPlay();
        else
            clouds.ReserverPlay();

        SchudleManger.I.Schudle(Finish, clouds.Length);

        void Finish()
        {
            if (finishIsHidden)
                _cloudEffect.SetActive(false);
            callback?.Invoke();
        }
    }

    public void ShowTipHand(Vector2 position)
    {
        _handTip.SetActive(true);
        _handTip.Position = position;
        var hand = GetHandTip(position);
        Hands.rightHand.SetActive(hand == Hands.rightHand);
        Hands.leftHand.SetActive(hand == Hands.leftHand);
    }

    public void HiddenHandTip() => _handTip.SetActive(false);

    /// <summary>The hand that reaches a point from the middle of the screen, and so stays in view.</summary>
    public SceneObject GetHandTip(Vector2 position) => Object.ToLocal(position).X < 0 ? Hands.rightHand : Hands.leftHand;

    /// <summary>A copy of that hand, which the caller owns.</summary>
    public SceneObject? GetHandTip(SceneObject? contan, Vector2 position) =>
        contan.IsAlive() ? PCF.CreateObj(GetHandTip(position), contan, position) : null;

    protected override void OnCreate() => FindObjs();

    protected override void OnStart() => MessageManger.I.AddEvent(this);

    static TipUIManagerCtrl Load()
    {
        var layer = ResourceManager.I.LoadAsset<SceneObject>(UITypeDefine.GlobalTipUI)!;
        layer.SetParent(UIManager.UIRoot);
        return layer.GetOrAdd<TipUIManagerCtrl>();
    }

    /// <summary>Each hide starts a new generation, which voids the time-outs of the shows before it.</summary>
    void ShowSpinner(SceneObject spinner, bool isShow, Action? timedOut, float seconds)
    {
        spinner.SetActive(isShow);
        var generation = spinner.GetData(this, SpinnerGeneration, 0);
        if (isShow)
            SchudleManger.I.Schudle(TimeOut, seconds);
        else
            spinner.AddData(this, SpinnerGeneration, generation + 1);

        void TimeOut()
        {
            if (spinner.GetData(this, SpinnerGeneration, 0) != generation)
                return;

            spinner.SetActive(false);
            timedOut?.Invoke();
        }
    }
}

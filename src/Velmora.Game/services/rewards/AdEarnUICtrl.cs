/*
 * Runs the video half of the panel, while the other half of the class handles invite codes. If no
 * video is ready at the start, or after one is played, WaitForVideo asks for a load, turns on the
 * polling in OnUpdate and starts a timeout. A loaded video brings the watch button back; if the
 * timeout comes first, it ends the polling and shows that there is no video. OnDestroy removes the
 * focus handler and the timeout.
 */
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using Velmora.Platform.Device;

namespace Velmora.Game.Services;

/// <summary>The earn panel: gems for a watched video, and for a friend's invite code.</summary>
public partial class AdEarnUICtrl : AdEarnUICtrl_Base
{
    public enum VideoState { None, LoadFinish, Loading, NoVideo }

    public const int VideoGems = 2;
    public const int VideoVipPoints = 1;

    const float ReloadDelay = 3;
    const float CreditDelay = 0.1f;
    const float InstallCheckDelay = 0.5f;

    public float loadAdOutTime = 6;
    public bool needCheckAppReward;

    /// <summary>
    /// True while OnUpdate should look for a loaded video; WaitForVideo sets it again for each new
    /// wait.
    /// </summary>
    bool isCheckVideo = true;

    public VideoState GetVideoLoadState() => AdsSuperManager.I.VideoAdIsLoadOk() ? VideoState.LoadFinish : VideoState.Loading;

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        content.Get<ClipPlayer>().OrderPlay();
        App.FocusChanged += OnFocusChanged;
    }

    protected override void OnStart()
    {
        InitUI();
        InitWatchVdioButton(GetVideoLoadState());
        if (!AdsSuperManager.I.VideoAdIsLoadOk())
            WaitForVideo();
    }

    protected override void OnUpdate()
    {
        if (!isCheckVideo || !AdsSuperManager.I.VideoAdIsLoadOk())
            return;

        // Cleared so that the button is switched once, not on each frame. The timeout may still be
        // pending, but it changes no button while the video stays loaded.
        isCheckVideo = false;
        InitWatchVdioButton(VideoState.LoadFinish);
    }

    protected override void OnDestroy()
    {
        App.FocusChanged -= OnFocusChanged;
        // This timeout is scheduled without the panel as its owner, so it is removed by hand.
        SchudleManger.I.UnSchudle(LoadVideoAdTimeOut);
    }

    protected override void OnWatchClick()
    {
        // Taken before the video plays. CreditVideo is static and needs only this position, so the
        // payment does not depend on the panel still being there.
        var from = watch.Object.Position;
        AdsSuperManager.I.PlayVideoAD(isEarned =>
        {
            if (isEarned)
                CreditVideo(from);
        });
        // Hides the watch button at once, so it cannot be pressed again while the next video is
        // awaited; the wait for that one begins 3 seconds later.
        InitWatchVdioButton(VideoState.Loading);
        SchudleManger.I.Schudle(WaitForVideo, ReloadDelay, this);
    }

    // Credited at once, since a delayed call is lost when the game ends; only the gems' flight waits.
    static void CreditVideo(Vector2 flyFrom)
    {
        PDM.ChangeDiamon(VideoGems);
        PDM.AddVipPoint(VideoVipPoints);
        SchudleManger.I.Schudle(() => VLTopBarCtrl.FlyObj(ItemType.Diamond, VideoGems, flyFrom), CreditDelay);
    }

    /// <summary>No other app is on offer, so there are no installs to show or to reward.</summary>
    static void InitIcons() { }

    void InitWatchVdioButton(VideoState state)
    {
        // At most one of the three is visible, and None hides them all.
        watch.Object.SetActive(state == VideoState.LoadFinish);
        loading.SetActive(state == VideoState.Loading);
        noVideo.SetActive(state == VideoState.NoVideo);
    }

    void WaitForVideo()
    {
        AdsSuperManager.I.LoadVideoAD();
        isCheckVideo = true;
        // Drops the timeout of an earlier wait, which would otherwise cut this one short; each
        // wait gets its full loadAdOutTime, 6 seconds by default.
        SchudleManger.I.UnSchudle(LoadVideoAdTimeOut);
        SchudleManger.I.Schudle(LoadVideoAdTimeOut, loadAdOutTime);
    }

    void LoadVideoAdTimeOut()
    {
        isCheckVideo = false;
        // Asked again, because the video may have loaded since the last frame's check.
        if (!AdsSuperManager.I.VideoAdIsLoadOk())
            InitWatchVdioButton(VideoState.NoVideo);
    }

    void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus || !needCheckAppReward)
            return;

        // Cleared first, so one request leads to one check, on the first return to the game.
        needCheckAppReward = false;
        SchudleManger.I.Schudle(InitIcons, InstallCheckDelay);
    }
}

using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Shell;

/// <summary>Gives the buttons and toggles of its screen their click, and the screen its opening and closing sounds.</summary>
public class UISoundCtrl : Component
{
    /// <summary>Parts of the screen that stay silent, with all that is in them.</summary>
    public List<SceneObject>? exceptObjs;
    public string backgroundSound = SoundType.background;
    public bool isAutoPlayBackGroundSound;
    public bool isAutoStopBackGroundSound;
    public string buttonSound = SoundType.click;
    public string toggleSound = SoundType.click;
    public bool toggleIsOnlyOn = true;
    public bool isAutoInit = true;

    /// <summary>Leaves the screen the time to make the buttons that it makes itself.</summary>
    public float delayInit = 0.3f;
    public string openSound = SoundType.menu_open;
    public string closeSound = SoundType.menu_close;
    public bool playOpenSound;
    public bool playCloseSound;

    /// <summary>Hooks a part and everything in it, except parts that have sounds of their own.</summary>
    public void Init(SceneObject? part)
    {
        if (!part.IsAlive() || CheckIsExceptObj(part) || (part != Object && part.Get<UISoundCtrl>() is not null))
            return;

        part.Get<Button>()?.Clicked.Add(OnClickButton);
        part.Get<Toggle>()?.Changed.Add(OnToggleValueChange);
        foreach (var child in part.Children)
            Init(child);
    }

    public bool CheckIsExceptObj(SceneObject part) => exceptObjs?.Contains(part) ?? false;

    public void PlaySound(string name, bool isLoop = false, bool isStop = false) =>
        SoundManager.I.PlaySoundEffect(VLPCD.SoundPath + name, isLoop, isStop);

    public void OnClickButton() => PlaySound(buttonSound);

    public void OnToggleValueChange(bool isOn)
    {
        if (isOn || !toggleIsOnlyOn)
            PlaySound(toggleSound);
    }

    public void PlayCloseSound(SceneObject screen) => PlaySound(closeSound);

    public void AutoPlayerBackground()
    {
        if (!isAutoPlayBackGroundSound || string.IsNullOrEmpty(backgroundSound))
            return;

        SoundManager.I.OprationMusics(isPlay: false, stopIsClearn: true);
        PlaySound(backgroundSound, isLoop: true);
    }

    public void AutoStopBackGround()
    {
        if (isAutoStopBackGroundSound && !string.IsNullOrEmpty(backgroundSound))
            PlaySound(backgroundSound, isLoop: true, isStop: true);
    }

    protected override void OnStart()
    {
        if (isAutoInit && delayInit <= 0)
            Init(Object);
        else if (isAutoInit)
            SchudleManger.I.Schudle(() => Init(Object), delayInit);

        if (playOpenSound)
            PlaySound(openSound);
        if (playCloseSound)
            Object.AddWillCloseCallback(PlayCloseSound);
    }

    protected override void OnDestroy() => AutoStopBackGround();
}

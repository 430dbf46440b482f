using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>Announces a newly opened room with its picture and its rules. That room is the current one while the popup is shown.</summary>
public class NewThemeOpenUICtrl : NewThemeOpenUICtrl_Base
{
    const float CloseSeconds = 0.5f;

    public int openLevel = 1;
    public int oldLevel = 1;

    GameLevelConfig openLevelConfig = null!;
    Action<bool>? callback;

    /// <summary>The room that was current before.</summary>
    GameLevelConfig LevelConfig = null!;
    bool isClosing;

    /// <summary>The callback hears whether the player wants to play the room now.</summary>
    public static void Show(int oldLevel, int level, Action<bool>? done) =>
        UIManager.I.OpenUI<NewThemeOpenUICtrl>(
            UITypeDefine.NewThemeOpenUI, popup => (popup.oldLevel, popup.openLevel, popup.callback) = (oldLevel, level, done));

    public override void OnPlayNowClick() => CloseUI(isPlayNow: true);

    public override void OnLaterClick() => CloseUI(isPlayNow: false);

    public void CloseUI(bool isPlayNow)
    {
        if (isClosing)
            return;

        isClosing = true;
        BingoVelmoraEngine.LevelConfig = LevelConfig;
        content.Get<ClipPlayer>().ReserverPlay();
        SchudleManger.I.Schudle(Finish, CloseSeconds);

        void Finish()
        {
            callback.SafeInvoke(isPlayNow);
            UIManager.I.Close(UITypeDefine.NewThemeOpenUI);
        }
    }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        content.Get<ClipPlayer>().OrderPlay();
        LevelConfig = BingoVelmoraEngine.LevelConfig;
    }

    protected override void OnStart()
    {
        BingoVelmoraEngine.LevelConfig = openLevelConfig = VLPCD.GetBigLevelConfig(openLevel)!;
        levelThemeIcon.Sprite = VLPCD.LoadLevelMapSprite(openLevel);
        levelThemeIcon.SetNativeSize();
        specilRuler.SetActive(!VLPCD.IsClassic(openLevelConfig));
        classRuler.SetActive(VLPCD.IsClassic(openLevelConfig));
    }
}

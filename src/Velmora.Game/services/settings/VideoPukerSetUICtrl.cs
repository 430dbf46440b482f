/*
 * Shows the player's settings and writes each change straight to where it is kept. Show opens the
 * panel and records where it was opened, OnCreate finds the parts, connects them and marks the
 * stored choices, and OnStart shows either the support or the lobby button. The on/off switches
 * flip a setting and are then redrawn by ShowSwitches, while the three number groups go through
 * Mark, which shows one marker and returns the number to store. CloseUI scales the panel out;
 * leaving for the lobby closes it directly.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>The settings panel of both games. Every choice is stored at once.</summary>
public class VideoPukerSetUICtrl : ViewBinding
{
    public UIShowPos uiType;

    SceneObject content = null!;
    Button SoundButton = null!, MusicButton = null!, handModeBtn = null!, support = null!, lobby = null!;
    SceneObject[] btnSpeedChild = [], btnCalllSpeedChild = [], btnCountDownChild = [];

    public static void Show(UIShowPos uiType, Action? onClose) =>
        UIManager.I.OpenUI<VideoPukerSetUICtrl>(UITypeDefine.VideoPokerSetUI, panel =>
        {
            // OnStart reads this to choose between the support and lobby buttons, so it has to be
            // set before then.
            panel.uiType = uiType;
            if (onClose is not null)
                panel.Object.AddCloseCallback(_ => onClose.SafeInvoke());
        });

    public void CloseUI(Action? closeEvent = null)
    {
        // A panel already on its way out ignores a second close, so closeEvent is not scheduled
        // twice.
        if (content.IsLeaving)
            return;

        VLPCD.PlaySound(SoundType.click);
        SchudleManger.I.Schudle(closeEvent, PopupLife.ScaleSeconds);
        content.ScaleOut(UITypeDefine.VideoPokerSetUI);
    }

    public void OnSpeedClick(int indexMoreOne, bool auduio) => GameManager.LastSpeedIndex = Mark(btnSpeedChild, indexMoreOne, auduio);

    public void OnCalllSpeedClick(int indexMoreOne, bool auduio)
    {
        // The number is stored before the message goes out, so that a receiver that reads it gets
        // the new speed. This also happens when the panel opens, as OnCreate calls this method.
        PlayerGOD.w.NumberCallSpeedIndex = Mark(btnCalllSpeedChild, indexMoreOne, auduio);
        MessageManger.SendMessage(BingoGameEvent.CallNumberSpeechChange);
    }

    public void OnCountDownClick(int indexMoreOne, bool auduio) =>
        PlayerGOD.w.CountDownInIndex = Mark(btnCountDownChild, indexMoreOne, auduio);

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        ShowSwitches();
        // The stored numbers pass through the click handlers without sound, which marks them and
        // stores back any that Mark had to bring into range. InitUIEvent has to come first, since
        // it fills the marker arrays.
        OnSpeedClick(GameManager.LastSpeedIndex, auduio: false);
        OnCalllSpeedClick(PlayerGOD.r.NumberCallSpeedIndex, auduio: false);
        OnCountDownClick(PlayerGOD.r.CountDownInIndex, auduio: false);
        content.ScaleIn();
    }

    protected override void OnStart()
    {
        support.Object.SetActive(uiType == UIShowPos.LevelMap);
        lobby.Object.SetActive(uiType == UIShowPos.GameIng);
    }

    protected override void FindObjs()
    {
        content = Find("Content");
        SoundButton = Find<Button>("Content/SoundEffect");
        MusicButton = Find<Button>("Content/Music");
        handModeBtn = Find<Button>("Content/HandMode");
        support = Find<Button>("Content/FeedBackButton");
        lobby = Find<Button>("Content/Lobby");
    }

    protected override void InitUIEvent()
    {
        Find<Button>("Content/CloseButton").Clicked.Add(() => CloseUI());
        support.Clicked.AddWithSound(PCF.SendFeedback);
        lobby.Clicked.AddWithSound(LeaveForLobby);
        // Connected without the usual sound, as FlipSound plays the click itself.
        SoundButton.Clicked.Add(FlipSound);
        MusicButton.Clicked.AddWithSound(() => SoundManager.SetCanPlayMusic(!SoundManager.CanPlayMusic()));
        handModeBtn.Clicked.AddWithSound(() => PlayerGlobalData.HandMode = !PlayerGlobalData.HandMode);
        // Added after the handlers that flip the settings, so that the redraw follows the change.
        foreach (var button in new[] { SoundButton, MusicButton, handModeBtn })
            button.Clicked.Add(ShowSwitches);

        btnSpeedChild = BindChoices("Content/SpeedSeclect", OnSpeedClick);
        btnCalllSpeedChild = BindChoices("Content/CalllSpeed", OnCalllSpeedClick);
        btnCountDownChild = BindChoices("Content/CountDown", OnCountDownClick);
    }

    // Flipped first, so that the click is heard only when sound has just come on.
    static void FlipSound()
    {
        SoundManager.SetCanPlaySound(!SoundManager.CanPlaySound());
        VLPCD.PlaySound(SoundType.click);
    }

    static void LeaveForLobby()
    {
        UIManager.I.Close(UITypeDefine.VideoPokerSetUI);
        MessageManger.SendMessage(ProjectMessage.QuitGameIn);
    }

    static void SetButtonOnOrOff(Button button, bool isOn)
    {
        button.Object.Find("ON").SetActive(isOn);
        button.Object.Find("OFF").SetActive(!isOn);
    }

    /// <summary>Shows the marker of a button number, counted from 1, and gives that number: the nearest that the group has.</summary>
    static int Mark(SceneObject[] markers, int number, bool withSound)
    {
        if (withSound)
            VLPCD.PlaySound(SoundType.click);

        // With three markers, 0 becomes 1 and 5 becomes 3. The group needs at least one marker,
        // because Clamp throws when its upper bound of 0 lies below 1.
        number = Math.Clamp(number, 1, markers.Length);
        foreach (var (index, marker) in markers.Index())
            marker.SetActive(index + 1 == number);
        return number;
    }

    /// <summary>Routes a group's buttons and gives their markers, which are their first children.</summary>
    SceneObject[] BindChoices(string group, Action<int, bool> select)
    {
        var buttons = Find(group).GetAllInChildren<Button>();
        // The index starts at 0 and the choices at 1, so the first button selects 1.
        foreach (var (index, button) in buttons.Index())
            button.Clicked.Add(() => select(index + 1, true));
        return [.. buttons.Select(button => button.Object.GetChild(0))];
    }

    void ShowSwitches()
    {
        SetButtonOnOrOff(SoundButton, SoundManager.CanPlaySound());
        SetButtonOnOrOff(MusicButton, SoundManager.CanPlayMusic());
        SetButtonOnOrOff(handModeBtn, PlayerGlobalData.HandMode);
    }
}

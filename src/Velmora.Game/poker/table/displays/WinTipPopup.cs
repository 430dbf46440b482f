using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Table;

/// <summary>Celebrates a big, mega or super win: shows the tier, counts the win up, closes itself and calls back.</summary>
/// <remarks>The popup's template may carry a controller for each game; only the one that opened it is enabled.</remarks>
public abstract class WinTipPopup<TSelf> : Component where TSelf : WinTipPopup<TSelf>, new()
{
    static readonly string[] TierSounds = [SoundType.big_win, SoundType.mega_win, SoundType.super_win];

    Action? _finishCallBack;
    long _nowWInCount = 10000;
    int _nowTipIndex = 1;
    ClipPlayer _showAnimaion = null!;
    Label _winText = null!;
    SceneObject _light = null!;

    /// <summary>Opens the popup for a tier from 1 to 3.</summary>
    public static void ShowWinTip(int index, long winCount, Action? callback) =>
        UIManager.I.OpenUI(UITypeDefine.VideoPukerWinTip, null, screen =>
        {
            var popup = screen.GetOrAdd<TSelf>();
            (popup._nowTipIndex, popup._nowWInCount, popup._finishCallBack) = (index, winCount, callback);
            popup.Enabled = true;
        });

    public static string Format(float number) => PlayerGlobalData.GetMonoyString((long)number);

    protected override void OnStart()
    {
        _showAnimaion = Object.Find<ClipPlayer>("Content");
        _winText = Object.Find<Label>("Content/WinText");
        _light = Object.Find("Content/Light");
        _winText.Text = "0";
        SchudleManger.I.Schudle(OnAimationPlayFinish, 0.5f, this);
    }

    void OnAimationPlayFinish()
    {
        VLPCD.PlaySound(TierSounds[_nowTipIndex - 1]);
        Object.Find($"Content/{_nowTipIndex}").SetActive(true);
        _light.SetActive(true);
        foreach (var spinner in Object.GetAllInChildren<RotationBack>())
            spinner.Enabled = true;

        // The count runs on floats, which cannot hold a large win to the cent.
        var exact = PlayerGlobalData.GetMonoyString(_nowWInCount);
        TextNumberLerp.TextLerp(_winText.Object, 0, _nowWInCount, 1, Format, text => text.Text = exact);
        SchudleManger.I.Schudle(CloseUI, 3, this);
    }

    void CloseUI()
    {
        _showAnimaion.PlayBackward();
        SchudleManger.I.Schudle(Finish, 0.7f, this);
    }

    void Finish()
    {
        _finishCallBack?.Invoke();
        UIManager.I.Close(UITypeDefine.VideoPukerWinTip);
    }
}

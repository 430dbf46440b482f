/*
 * Shows the multi-line title and hand tips, and lets a button cycle through the choices of line
 * count. The choice lives in the shared mulitPukerNowPlayerLineCount, which the game screen reads
 * to pick its slave rows and its stake. The button is locked from the start of a spin until a draw
 * has ended, so the rows cannot change in the middle of a hand.
 */
using Velmora.Game.Data;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The multi-line screen's title, its choice of lines and the tips on its hands.</summary>
public class MutiPokerToolUICtrl : ToolPanel
{
    public static MutiPokerToolUICtrl instance = null!;

    Button _handLineCount = null!;
    Label _handLineCountText = null!;
    Image _typeTitleImage = null!;
    MutliPukerGameMainUICtrl _mainGameUiCtrl = null!;

    /// <summary>Its first children are the tip templates, one for each line choice.</summary>
    SceneObject _tips = null!;

    public void ShowTips(Vector2 position, string text, int index) => AddTip(_tips.GetChild(index), position, text);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        Object.Find("Home").OnClickWithSound(OnClickBackHome);
        _handLineCount = Object.Find("HandLineCount").OnClickWithSound(OnClickHandCount);
        _handLineCountText = Object.Find<Label>("HandLineCount/NowCount");
        (_typeTitleImage, _tips) = (Object.Find<Image>("TypeTitle"), Object.Find("Tips"));
    }

    protected override void OnStart()
    {
        _mainGameUiCtrl = (MutliPukerGameMainUICtrl)VideoPukerGameMainUICtrl.instance;
        _mainGameUiCtrl.onPukerStartSpin += OnPukerSartPin;
        _mainGameUiCtrl.onPukerEndSpin += OnPukerEndSpin;
        InitUI();
    }

    void InitUI()
    {
        _handLineCountText.Text = $"{ChosenLines}";
        var title = $"{AppConstString.videoPukerGameTypeTitlePath}{(int)GameTypeMannager.gamePlayType}/{PlayerGlobalData.gameNowPlayLevel}";
        _typeTitleImage.OverrideSprite = ResourceManager.I.LoadAsset<Sprite>("", title);
        _typeTitleImage.SetNativeSize();
    }

    void OnPukerSartPin(int times) => _handLineCount.Interactable = false;

    /// <summary>
    /// The end of a deal leaves it locked, because the hand is still waiting for its draw.
    /// </summary>
    void OnPukerEndSpin(int times) => _handLineCount.Interactable = times == GamePanel.Draw;

    void OnClickHandCount()
    {
        // This is an index into lineCountValue, not a number of lines, and it wraps: with three
        // choices it runs 0, 1, 2, 0.
        mulitPukerNowPlayerLineCount = (mulitPukerNowPlayerLineCount + 1) % lineCountValue.Length;
        _handLineCountText.Text = $"{ChosenLines}";
        // Called after the index has moved, since it builds the rows from it.
        _mainGameUiCtrl.ChangeSlavePukers();
        ClearnTipItemObj();
    }
}

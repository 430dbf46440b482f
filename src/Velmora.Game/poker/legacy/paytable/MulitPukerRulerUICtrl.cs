/*
 * Builds the paytable once at start and then hides it; ShowUI and the close button only scale the
 * content in and out. A bet chosen here is passed on through onChangeBet, which the bottom bar
 * listens to.
 */
using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The paytable popup of the multi-line and the ladder screen.</summary>
public class MulitPukerRulerUICtrl : PaytableGrid
{
    const float ScaleSeconds = 0.3f;

    public static MulitPukerRulerUICtrl instance = null!;

    SceneObject _content = null!;

    public event Action? onChangeBet;

    public void ShowUI()
    {
        Object.SetActive(true);
        // Coins count from 1 and columns from 0, so a bet of 3 coins marks column 2.
        SchudleManger.I.Schudle(() => ShowPurpleBack(VideoPukerDataMannager.nowBreauceTimes - 1), 0.2f, this);
        JianBianInterCtrl.JianBianByScale(_content, Vector2.Zero, Vector2.One, ScaleSeconds);
    }

    protected override void OnCreate()
    {
        instance = this;
        FindGrid(_content = Object.Find("Content"));
        _content.Find("Close").OnClickWithSound(OnCloseUI);
    }

    protected override void OnStart()
    {
        CreateRewardGrid();
        CreateHeadTitle();
        Hide();
    }

    protected override (float Height, float FontSize)? GetRowSize() => RowCount > 11 ? (26, 23) : null;

    protected override void OnBetChosen() => onChangeBet?.Invoke();

    /// <summary>
    /// Hide runs as the callback of the scaling, so the popup stays active until it has shrunk.
    /// </summary>
    void OnCloseUI() => JianBianInterCtrl.JianBianByScale(_content, Vector2.One, Vector2.Zero, ScaleSeconds, Hide);

    void Hide() => Object.SetActive(false);
}

/*
 * Switches between the two card layouts and moves between pages. InitUICardModelData picks the
 * scroll view, container, scale and page size together, and must run before the cards are created
 * because they are placed by these values. Swipes go through DoChangePage, which obeys
 * AllowChangePage, while ScrollToPage does the move. A changed setting moves the existing cards
 * into the other container.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

// The two display modes: big cards, two to a page, or all cards small on one page.
public partial class BingoVelmoraContentCtrl
{
    const int BigCardsPerPage = 2;
    const int FewestSmallCards = 3;
    const float SmallCardScale = 0.6f;
    const float PageSeconds = 0.3f;

    public ScrollView PanelScrollRect { get; private set; } = null!;

    public Vector2 PanelScale { get; private set; } = Vector2.One;

    public bool IsSmallPanel { get; private set; }

    /// <summary>
    /// With one or two cards the setting has no effect and the cards stay big.
    /// </summary>
    static bool WantsSmallCards => BingoEngine.PanelCount >= FewestSmallCards && PlayerGOD.r.IsSmallCardModel;

    public override void DoChangePage(int nowPage)
    {
        if (AllowChangePage)
            ScrollToPage(nowPage);
    }

    /// <summary>
    /// Does not ask AllowChangePage, because the missed balls are shown after the game over has
    /// turned it off.
    /// </summary>
    void ScrollToPage(int page)
    {
        if (MaxPage > 1)
        {
            var (view, start) = (PanelScrollRect, PanelScrollRect.VerticalPosition);
            // Position 1 is the first page and 0 the last: of three pages, page 2 gives 1 - 1/2 =
            // 0.5. A single page would divide by zero, hence the check above.
            var end = 1 - (page - 1f) / (MaxPage - 1);
            SampleTweenVaule.Float0To1Tween(this, PageSeconds, share => view.VerticalPosition = float.Lerp(start, end, share));
        }

        // Changed at once and not when the scroll ends, so IsNowPage already answers for the
        // target page.
        NowPage = page;
        MessageManger.SendMessage(BingoGameEvent.PageChange, page);
    }

    /// <summary>An upward swipe brings the next page, and the pages go round.</summary>
    void GusturePageChange(float value) => DoChangePage((NowPage - 1 + (value > 0 ? 1 : MaxPage - 1)) % MaxPage + 1);

    void InitUICardModelData()
    {
        IsSmallPanel = WantsSmallCards;
        // Must precede CountPages. Four cards make (4 + 2 - 1) / 2 = 2 big pages, or one small
        // page of four.
        PagePanelCount = IsSmallPanel ? BingoEngine.PanelCount : BigCardsPerPage;
        _smallCardScrollRect.Object.SetActive(IsSmallPanel);
        _bigCardScrollRect.Object.SetActive(!IsSmallPanel);
        PanelScrollRect = IsSmallPanel ? _smallCardScrollRect : _bigCardScrollRect;
        PanelContaner = PanelScrollRect.Content;
        PanelScale = new Vector2(IsSmallPanel ? SmallCardScale : 1);
        CountPages();
        if (!IsSmallPanel)
            return;

        var grid = PanelContaner.Require<GridLayout>();
        (grid.Columns, grid.Gap) = BingoEngine.PanelCount >= 5 ? (3, new Vector2(40, 33)) : (2, new Vector2(150, 33));
    }

    [LocalMsgHander(VLEnvets.CardShowModelChange)]
    void OnCardShowModelChange(VLEnvets id, object? msg)
    {
        if (IsSmallPanel == WantsSmallCards)
            return;

        // Kept because the next call points PanelContaner at the other container.
        var oldContaner = PanelContaner;
        InitUICardModelData();
        oldContaner.OprationChilds((_, card) =>
        {
            card.SetParent(PanelContaner, keepWorld: true);
            card.Scale = PanelScale;
        });
        if (IsSmallPanel)
            NowPage = 1;
        else
            AfterFrames(1, () => DoChangePage(1));
    }
}

/*
 * Builds, fills and slides the picker's pages. BuildPages runs first: it hides the templates,
 * works out the page count and the places beside the visible page, and puts up the page of the
 * last chosen level. ShowPage then brings in a page through PutUpPage and returns the old one to
 * the pool once it has slid out. _showQueue holds pages on show, _canUsePageObj those free for
 * reuse, and _nowPage decides which levels a page is filled with.
 */
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Legacy;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

// The pages, which are pooled, and their dots.
public partial class VideoPokerTypeSelect
{
    /// <summary>The numbers of the page templates, counted from 1. Every page copies the first.</summary>
    readonly int[] _pageTypeList = [1];
    readonly List<LevelPage> _canUsePageObj = [];
    readonly Queue<LevelPage> _showQueue = [];
    SceneObject[] _pageTempItems = [];
    int _maxPage = 5;
    int _nowPage = 1;
    Vector2 _pageSize, _pageShowPos, _addShowPos, _reduceShowPos;

    int PageType => _pageTypeList[0];

    /// <summary>
    /// The number of levels before the page: page 3 gives (3 - 1) * 8 = 16, so its tiles show
    /// levels 17 to 24.
    /// </summary>
    public int GetNowStartLevel(int page) => (page - 1) * TilesPerPage;

    public int GetPageItemCountByType(int type) => TilesPerPage;

    /// <summary>Slides to a page, counted from 1.</summary>
    public void ShowPage(int page)
    {
        // Callers pass _nowPage plus or minus one unchecked, so a turn past either end stops here.
        if (page < 1 || page > _maxPage)
            return;

        var (entry, exit) = page > _nowPage ? (_addShowPos, _reduceShowPos) : (_reduceShowPos, _addShowPos);
        // Set before PutUpPage, which fills the tiles from it.
        _nowPage = page;
        // Taken out before PutUpPage adds the new page, so the head of the queue is still the old
        // one.
        var outgoing = _showQueue.Dequeue();
        PutUpPage(entry).LocalMoveTo(_pageShowPos, TurnSeconds);
        outgoing.obj.LocalMoveTo(exit, TurnSeconds);
        // The old page joins the pool only after its slide; sooner, a turn could refill it while
        // it is still moving.
        SchudleManger.I.Schudle(Retire, TurnSeconds);
        ShowPagePoint(_nowPage);

        void Retire()
        {
            outgoing.obj.SetActive(false);
            _canUsePageObj.Add(outgoing);
        }
    }

    public void ShowPagePoint(int nowPage)
    {
        if (nowPage <= _pointBack.ChildCount)
            _point.MoveTo(_pointBack.GetChild(nowPage - 1).Position, 0.3f);
    }

    public void InitChangePageButton()
    {
        _right.Object.SetActive(_nowPage < _maxPage);
        _left.Object.SetActive(_nowPage > 1);
    }

    public void InitCard()
    {
        foreach (var tile in _gameSelect.Children.Where(page => page.ActiveSelf).SelectMany(page => page.Children))
            tile.Find("back").SetActive(false);
    }

    static void Fill(SceneObject tile, int level)
    {
        // The last page may have more tiles than levels left, and the spare ones are hidden.
        tile.SetActive(level <= VideoPukerDataMannager.nowLevelCount);
        if (!tile.ActiveSelf)
            return;

        var folder = $"{AppConstString.videoPukerGameTypeLevelSelect}{(int)GameTypeMannager.gamePlayType}/";
        var picture = ResourceManager.I.LoadAsset<Sprite>(folder, $"{level}");
        if (picture is null)
            EngineLog.Info(folder + level);

        tile.Require<Image>().Sprite = picture;
        tile.Find("back").SetActive(false);
        tile.Find<Label>("level").Text = $"{level}";
    }

    void BuildPages()
    {
        _pageTempItems = [.. _gameSelect.Children];
        foreach (var template in _pageTempItems)
            template.SetActive(false);

        // Rounds up, so 17 levels give (17 + 7) / 8 = 3 pages. There must be at least one level,
        // because Math.Clamp below throws when its upper bound is under 1.
        _maxPage = (VideoPukerDataMannager.nowLevelCount + TilesPerPage - 1) / TilesPerPage;
        if (PlayerGlobalData.LastSelectLevel >= GameDefine.vipIndex[0])
            PlayerGlobalData.LastSelectLevel -= TilesPerPage;
        // LastSelectLevel counts from 0: a stored 9, which is level 10, gives 9 / 8 + 1 = page 2.
        _nowPage = Math.Clamp(PlayerGlobalData.LastSelectLevel / TilesPerPage + 1, 1, _maxPage);

        for (var page = 2; page <= _maxPage; page++)
            _pointBack.GetChild(0).Copy(_pointBack);

        var first = _pageTempItems[PageType - 1];
        (_pageSize, _pageShowPos) = (first.Size, first.LocalPosition);
        var pageWidth = new Vector2(_pageSize.X * PlayerGlobalData.localToWorldRate.X, 0);
        (_addShowPos, _reduceShowPos) = (_pageShowPos + pageWidth, _pageShowPos - pageWidth);
        PutUpPage(_pageShowPos);
    }

    /// <summary>Shows the tiles of the current page at a place, on a page from the pool or a new one.</summary>
    SceneObject PutUpPage(Vector2 place)
    {
        var page = _canUsePageObj.Find(pooled => pooled.levelType == PageType) ?? MakePage();
        _canUsePageObj.Remove(page);
        _showQueue.Enqueue(page);
        for (var index = 0; index < page.levelCount; index++)
            Fill(page.obj.GetChild(index), GetNowStartLevel(_nowPage) + index + 1);

        page.obj.SetActive(true);
        page.obj.LocalPosition = place;
        InitChangePageButton();
        return page.obj;
    }

    LevelPage MakePage()
    {
        var page = new LevelPage(_pageTempItems[PageType - 1].Copy(_gameSelect), TilesPerPage, PageType);
        // Clicks are wired once, when the page is made, so reuse adds no second handler. The
        // handler keeps the tile's index, not its level, since OnLevelClick adds the start of the
        // current page.
        foreach (var (index, tile) in page.obj.Children.Take(page.levelCount).Index())
            tile.Require<Button>().Clicked.Add(() => OnLevelClick(index));
        return page;
    }
}

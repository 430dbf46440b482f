using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The HUD for big cards, two to a page: it adds a button that turns the page and shows which one is in view.</summary>
public class BigCardLayoutUICtrl : BigCardLayoutCtrl_Base
{
    ChangeCard_IC changeCardIc = null!;
    Button? pageButton;

    static BingoGameMainBase Round => BingoGameMainBase.I;

    public void InitChangePart(int cardCount)
    {
        var hasPages = Round.PagePanelCount < cardCount;
        changeCardIc.self.SetActive(hasPages);
        if (!hasPages)
            return;

        pageButton = Round.MaxPage == 2 ? changeCardIc.twoPage : changeCardIc.threePage;
        changeCardIc.self.OprationChilds((_, group) => group.SetActive(group == pageButton.Object));
        pageButton.Clicked.Remove(DoAddPage);
        pageButton.Clicked.Add(DoAddPage);
        UpdatePageButtons(1);
    }

    public void UpdatePageButtons(int nowPage) => pageButton?.Object.OprationChilds((i, mark) => PCF.UpdateButton(mark, nowPage == i + 1));

    public void DoAddPage() => Round.DoChangePage(Round.NowPage % Round.MaxPage + 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        BigFindObj();
        BigInitUIEvent();
        changeCardIc = new(_changeCard);
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        base.OnStart();
        InitChangePart(BingoEngine.PanelCount);
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        base.OnDestroy();
    }

    // These two share their names with handlers of the base, which stay registered: they are private, so they override nothing.
    [LocalMsgHander(BingoGameEvent.PageChange)]
    void OnReciveBingoGameEvent(BingoGameEvent id, object? msg) => UpdatePageButtons(Round.NowPage);

    [LocalMsgHander(VLEnvets.CardShowModelChange)]
    void OnReceiveBingoVelmoraGameEvent(VLEnvets id, object? msg) => SchudleManger.I.NextFrame(() =>
    {
        if (this.IsAlive())
            InitChangePart(BingoEngine.PanelCount);
    });
}

using Velmora.Game.Poker.Table;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Storage;

namespace Velmora.Game.Tests.Services;

public class GuidePanelTests
{
    public GuidePanelTests() => ShellScene.StartInLobby();

    [IsolatedFact]
    public void Declining_the_poker_guide_ends_it_for_good_and_frees_the_lobby()
    {
        OpenPokerStep(0);
        Headless.Wait(1.9f);
        Assert.False(Headless.IsVisible("No"));
        Headless.ClickWhenReady("No", seconds: 0.3f);

        OpenPokerStep(0);
        Assert.Null(UIManager.I.GetUI(UITypeDefine.VideoPokerGuidePanel));
        Assert.Equal(1, Preferences.GetInt("VideoPokersLineKey"));
        Assert.True(Headless.CanClick("Tile1"));
    }

    [IsolatedFact]
    public void The_poker_guide_opens_the_table_deals_draws_and_ends_by_itself()
    {
        OpenPokerStep(0);
        Headless.ClickWhenReady("Yes");
        Headless.ClickWhenReady("Hint_2/Button");
        Headless.Wait(4);

        GuideManager.I.TryOpenGuide(GamePalyType.VideoPokers, GamePanel.instance, 2);
        Headless.ClickWhenReady("Hint_3/Button");
        GuideManager.I.TryOpenGuide(GamePalyType.VideoPokers, GamePanel.instance, 3);
        Headless.Wait(4.3f);
        Assert.False(Headless.CanClick("Hint_4/Button"));
        Assert.Equal([11, 63, 12, 71, 133], PokerTable.Rows.GetMianPokerNumbers().Select(card => card.PokerNumber));
        Headless.ClickWhenReady("Hint_4/Button", seconds: 0.5f);

        GuideManager.I.TryOpenGuide(GamePalyType.VideoPokers, GamePanel.instance, 4);
        Headless.Wait(6.1f);
        Assert.True(GuideManager.I.GetGuideLineOver(GamePalyType.VideoPokers));
        Assert.Equal("DEAL", Headless.Text("DealDraw"));
        Assert.True(Headless.CanClick("DealDraw"));
    }

    [IsolatedTheory]
    [InlineData(GamePalyType.SpecialBingo, "Special Bingo!")]
    [InlineData(GamePalyType.VideoBingo, "Video Bingo!")]
    public void The_bingo_guide_has_common_steps_and_steps_of_each_game(GamePalyType game, string greetingEnd)
    {
        GuideManager.I.TryOpenGuide(game, null, 0);
        Headless.WaitFor("Yes");
        Assert.EndsWith(greetingEnd, Headless.Text("Hint_1/TexBox"));
        Headless.ClickWhenReady("Yes");

        GuideManager.I.TryOpenGuide(game, null, 1);
        Headless.ClickWhenReady("Hint_2/Button", seconds: 4);
        GuideManager.I.TryOpenGuide(game, null, 3);
        Headless.ClickWhenReady($"{game}/Hint_4/Ok");
        Assert.Null(UIManager.I.GetUI(UITypeDefine.BingoGuidePanel));
    }

    [IsolatedFact]
    public void The_special_bingo_guide_ends_the_game_once_and_never_opens_again()
    {
        var endings = 0;
        SpecialBingoGuidePanel.TryOpenGuide(() => endings++);
        SpecialBingoGuidePanel.instance!.OnGuideModeHappenBingo();
        Headless.ClickWhenReady("Ok");

        SpecialBingoGuidePanel.TryOpenGuide(() => endings++);
        Assert.Null(UIManager.I.GetUI(UITypeDefine.SpecialBingoGuidePanel));
        Assert.Equal(1, endings);
    }

    static void OpenPokerStep(int index) => GuideManager.I.TryOpenGuide(GamePalyType.VideoPokers, VideoPokerTypeSelect.instance, index);
}

using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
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

    [IsolatedFact]
    public void At_the_table_the_poker_guide_leaves_the_paytables_the_hand_the_word_of_its_button_and_the_bar_in_view()
    {
        OpenPokerStep(0);
        Headless.ClickWhenReady("Yes");
        Headless.ClickWhenReady("Hint_2/Button");
        Headless.Wait(4);

        GuideManager.I.TryOpenGuide(GamePalyType.VideoPokers, GamePanel.instance, 2);
        Headless.Wait(1);
        List<string> covered = [.. CoveredAtTable("deal")];
        Headless.ClickWhenReady("Hint_3/Button");

        // Mora alone, then each call-out in turn.
        GuideManager.I.TryOpenGuide(GamePalyType.VideoPokers, GamePanel.instance, 3);
        foreach (var (moment, seconds) in (ReadOnlySpan<(string, float)>)[("draw", 1.5f), ("holds", 1.5f), ("pays", 1), ("tap draw", 1)])
        {
            Headless.Wait(seconds);
            covered.AddRange(CoveredAtTable(moment));
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    [IsolatedTheory]
    [InlineData("tutorial")]
    [InlineData("bingo guide")]
    public void At_bet_select_the_note_leaves_the_bar_and_what_it_points_at_in_view(string guide)
    {
        AppConfigs.JumpGreenTourguide = false;
        BingoMenus.OpenBetSelect();
        var screen = UIManager.I.GetUI(UITypeDefine.BetSelectUI)!;
        if (guide == "tutorial")
            TouristGuideManager.ToristGuide(2, screen.Require<BetSelectUICtrl>());
        else
            GuideManager.I.TryOpenGuide(GamePalyType.VideoBingo, null, 1);

        // Both notes of the tutorial, and each light in turn.
        List<string> covered = [];
        for (var moment = 1; moment <= 12; moment++)
        {
            Headless.Wait(0.5f);
            covered.AddRange(CoveredAtBetSelect($"{guide} at {moment * 0.5f} s", screen));
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    [IsolatedFact]
    public void At_bet_select_the_tutorial_speaks_of_PLAY_NOW_only_once_it_is_lit_and_never_shows_a_strip_without_its_words()
    {
        AppConfigs.JumpGreenTourguide = false;
        BingoMenus.OpenBetSelect();
        TouristGuideManager.ToristGuide(2, UIManager.I.GetUI(UITypeDefine.BetSelectUI)!.Require<BetSelectUICtrl>());

        // Every frame, the slides and swaps of the notes among them.
        List<string> faults = [];
        for (var frame = 1; frame <= 5 * Headless.FrameRate; frame++)
        {
            Headless.Step();
            var guide = Stage.FindComponents<TouristGuideUICtrl>().Single().Object;
            var shown = Sight.Drawn().Where(item => item.Object.IsWithin(guide))
                .Select(item => (item.Object, Part: item.Part.Intersect(Screen.Rect))).Where(item => !item.Part.IsEmpty).ToList();
            var moment = $"frame {frame}";
            if (shown.Any(item => item.Object.Get<Label>()?.Text.Contains("PLAY NOW") == true) && !Headless.IsVisible("2/Play"))
                faults.Add($"{moment}: PLAY NOW is spoken of while {(Headless.IsVisible("2/Bet") ? "the bet" : "the cards' tiles")} lie lit");
            faults.AddRange(from strip in shown
                            where strip.Object.Name == "TexBox" && !shown.Exists(words => words.Object.IsWithin(strip.Object) && ShowsWords(words.Object))
                            select $"{moment}: {strip.Object.Path} shows without its words");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.GroupBy(fault => fault[fault.IndexOf(':')..]).Select(kind => kind.First())));

        static bool ShowsWords(SceneObject obj) => obj.Get<Label>() is { Text: not "" } label
            && Rect.Between(obj.ToWorld(label.TextRect.Min), obj.ToWorld(label.TextRect.Max)).Overlaps(Screen.Rect);
    }

    [IsolatedFact]
    public void Over_the_rules_Mora_leaves_the_whole_popup_in_view()
    {
        AppConfigs.JumpGreenTourguide = false;
        BingoMenus.OpenBetSelect();
        UIManager.I.OpenUI(UITypeDefine.BingoRuler);
        Headless.WaitUntil(() => Headless.CanClick("4/Ring/Button"));
        Headless.Wait(1);

        var guide = Stage.FindComponents<TouristGuideUICtrl>().Single().Object;
        var rules = UIManager.I.GetUI(UITypeDefine.BingoRuler)!.Find("Content");
        var covered = Covered("the rules", guide, rules, (_, part) => part, obj => Within(obj, "ShowText")).ToList();
        Assert.True(covered.Count == 0, string.Join("\n", covered));

        // The band under the popup is thin: her portrait and her strip still stand whole, off the foot of the screen.
        const float Margin = 4;
        var cut = guide.Tree(includeInactive: false).Where(obj => obj.Name is "Hostess" or "TexBox" && Within(obj, "ShowText"))
            .Where(obj => !Screen.Rect.Grown(-Margin).Contains(obj.WorldBounds)).Select(obj => $"{obj.Path} at {obj.WorldBounds}").ToList();
        Assert.True(cut.Count == 0, $"Within {Margin} units of the screen's edge: " + string.Join(", ", cut));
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

    /// <summary>
    /// What the guide draws, but for its veil and the frames of its holes, over what the player decides by: the words and
    /// figures of the paytables, of the hand's held marks and of the button, the faces of the hand's cards, and the bar along the
    /// top with the player's money.
    /// </summary>
    static IEnumerable<string> CoveredAtTable(string moment)
    {
        var guide = UIManager.I.GetUI(UITypeDefine.VideoPokerGuidePanel)!;
        return Covered(moment, guide, GamePanel.instance.Object, Read, obj => obj.Name is not ("Hight" or "Ripple"));

        static Rect? Read(SceneObject obj, Rect part) => obj.Get<Label>() switch
        {
            { } label when Within(obj, "Left", "Right", "DealDraw", "PokerList Mode") =>
                Rect.Between(obj.ToWorld(label.TextRect.Min), obj.ToWorld(label.TextRect.Max)).Intersect(part),
            null when obj.Name is "Face" or "Back" && Within(obj, "PokerList Mode") => part,
            null when obj.Name is "Bar" && obj.Parent?.Name is "Header" => part,
            _ => null,
        };
    }

    /// <summary>
    /// What Mora's notes draw over the bar along the top with the player's money and its pluses, over the row under it with her level's
    /// badge, the room's name and RULES, over the card tiles' counts, costs and ticks, over PLAY NOW, and over the light that is on
    /// (on the card tiles, on the bet and its cost, or on PLAY NOW), its tag and its hand.
    /// </summary>
    static IEnumerable<string> CoveredAtBetSelect(string moment, SceneObject screen)
    {
        var guide = Stage.FindComponents<TouristGuideUICtrl>().SingleOrDefault()?.Object ?? UIManager.I.GetUI(UITypeDefine.BingoGuidePanel)!;
        var lit = Sight.Drawn().Where(item => item.Object.IsWithin(guide) && Within(item.Object, "Cards", "Bet", "Play")).ToList();
        return Covered(moment, guide, screen, Read, obj => Within(obj, "ShowText", "MoreText"))
            .Concat(from above in Sight.Drawn()
                    where above.Object.IsWithin(guide) && Within(above.Object, "ShowText", "MoreText")
                    from light in lit
                    where above.Part.Overlaps(light.Part)
                    select $"{moment}: {above.Object.Path} over {light.Object.Path}");

        // The tiles' counts, costs and ticks stay in sight whatever is lit: a note may lie only over their pictures of cards.
        static Rect? Read(SceneObject obj, Rect part) =>
            Within(obj, "VideoTopBarCtrl", "BingoTopBar", "LevelNameBack", "RulerButton", "PlayNow")
            || obj.Name is "Count" or "Cost" or "UnLock" or "Tick" && Within(obj, "CardList")
                ? part
                : null;
    }

    /// <summary>
    /// What the guide draws, of the kind that <paramref name="counts"/> names and but for its veil, over what <paramref name="read"/>
    /// takes of a screen, as the part of it that must stay in view.
    /// </summary>
    static IEnumerable<string> Covered(
        string moment, SceneObject guide, SceneObject screen, Func<SceneObject, Rect, Rect?> read, Func<SceneObject, bool> counts)
    {
        var drawn = Sight.Drawn();
        var over = drawn.Where(item => item.Object.IsWithin(guide) && counts(item.Object)
            && item.Part.Width * item.Part.Height < Screen.Width * Screen.Height / 5f);
        var kept = drawn.Where(item => item.Object.IsWithin(screen)).Select(item => (item.Object, Part: read(item.Object, item.Part)))
            .Where(item => item.Part is not null);
        return from above in over
               from below in kept
               where above.Part.Overlaps(below.Part!.Value)
               select $"{moment}: {above.Object.Path} over {below.Object.Path}";
    }

    static bool Within(SceneObject? obj, params string[] names)
    {
        for (; obj is not null; obj = obj.Parent)
        {
            if (names.Contains(obj.Name))
                return true;
        }

        return false;
    }

    static void OpenPokerStep(int index) => GuideManager.I.TryOpenGuide(GamePalyType.VideoPokers, VideoPokerTypeSelect.instance, index);
}

/*
 * Builds the quest list and the popup that announces a finished quest. List makes a daily and a
 * weekly Body on the same spot, with the weekly one hidden, and each Body turns its quests into a
 * scrolling column through Task. Finished lines up its rewards with Prize. The Quest records above
 * the methods are the only source of the rows.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The quest list and the popup for a finished quest. No code fills them, so they show examples.</summary>
sealed class QuestScreens : IContentPack
{
    /// <summary>
    /// The size of the visible part. Four rows of 102 with gaps of 8 take 432, so the daily quests
    /// just fit without scrolling.
    /// </summary>
    const float ListWidth = 860, ListHeight = 440;

    static readonly Quest[] Daily =
    [
        new(ItemType.Bingo, "BINGO!", "Call 3 bingos", 3, 3, ItemType.Diamond, 5),
        new(ItemType.Power, "POWER PLAYER", "Use 10 powers", 6, 10, ItemType.Coin, 800),
        new(ItemType.AutoSelect1, "QUICK DAUBER", "Daub 100 numbers", 35, 100, ItemType.Coin, 500),
        new(ItemType.Puzzle, "COLLECTOR", "Find 4 puzzle pieces", 1, 4, ItemType.Diamond, 3),
    ];

    static readonly Quest[] Weekly =
    [
        new(ItemType.Bingo, "BINGO MASTER", "Call 25 bingos", 9, 25, ItemType.Diamond, 30),
        new(ItemType.CoinTool, "GOLD DIGGER", "Daub 40 coin squares", 12, 40, ItemType.Coin, 5000),
    ];

    public void Register(Catalog catalog)
    {
        catalog.Template("BingoVelmora/Prefab/UI/QuestUI", List);
        catalog.Template("BingoVelmora/Prefab/UI/QuestFinihTipUI", Finished);
    }

    static SceneObject List() =>
        Popup<QuestUICtrl_Base>("QuestUI", 960, 620,
            Title("QUESTS"),
            CloseButton("CloseButton"),
            Row("Menus", gap: 16, Button("Daily", Hue.Amber, "DAILY", 220, 60), Button("Weekly", Hue.Indigo, "WEEKLY", 220, 60)).At(0, 222),
            Body("DailyTaskBody", Daily),
            Body("WeeklyTaskBody", Weekly).Hidden());

    /// <summary>
    /// Needs at least one quest, because quests[0] also fills a hidden row that stands outside the
    /// scrolling list.
    /// </summary>
    static SceneObject Body(string name, Quest[] quests)
    {
        // Made first because the same object goes into the viewport and into the ScrollView as its
        // content; two separate columns would leave the visible one unmoved. The pivot at the top
        // lets it grow downwards.
        var rows = Column("TaskBodyList", gap: 8, quests.Select(Task)).At(Anchor.Top, 0, -4).Pivoted(Anchor.Top);
        return Well(name, ListWidth + 40, ListHeight + 12,
            Task(quests[0]).Hidden(),
            Group("TaskBody", ListWidth, ListHeight, Group("Viewport", ListWidth, ListHeight, rows).Clipped()).At(-10, 0)
                .Blocking().With(new ScrollView { Content = rows, Horizontal = false }),
            Picture("Slider", Surfaces.Pill(Hue.Indigo, 10, ListHeight - 16)).At(Anchor.Right, -16, 0))
        .At(0, -48);
    }

    /// <summary>
    /// The cast keeps the division from dropping to zero: 6 of 10 gives 0.6, not 0. Target must not
    /// be 0. COLLECT is enabled only when Done equals Target, as for 3 of 3, so Done has to stop at
    /// the target. The DONE badge covers the same place and size as the button and starts hidden.
    /// </summary>
    static SceneObject Task(Quest quest) =>
        Tile("TaskItem", Hue.Indigo, ListWidth - 12, 102,
            Icon("Icon", VLPCD.LoadItemTypeSprite(quest.Icon), 76).At(-368, 0),
            Text("Title", quest.Title, Lettering.Gold(26), 240).At(-196, 18).Aligned(Anchor.Left),
            Text("Descript", quest.Goal, Lettering.Body(22), 240).At(-196, -18).Aligned(Anchor.Left),
            ProgressBar("ProgressSlider", Hue.Green, 180, 32, (float)quest.Done / quest.Target).At(24, 0)
                .Holding(Text("ProgressText", $"{quest.Done}/{quest.Target}", Lettering.Heavy(20), 140)),
            Icon("RewardIcon", VLPCD.LoadItemTypeSprite(quest.Reward), 56).At(186, 14),
            Text("RewardCount", quest.Amount.ToMoneyStr(), Lettering.Heavy(24), 100).At(186, -26),
            Button("Receive", Hue.Green, "COLLECT", 160, 58).At(328, 0)
                .With<Button>(button => button.Interactable = quest.Done == quest.Target),
            Badge("WaitRestMark", Hue.Grey, "DONE", 160, 44).At(328, 0).Hidden());

    /// <summary>
    /// The parts are one list so that the several pieces of LooseTitle can be spread into it. The
    /// prize of 0 coins is hidden and stands outside the ToolItems row, which shows the two visible
    /// examples. Buttons of 200 at steps of 224 leave gaps of 24.
    /// </summary>
    static SceneObject Finished() =>
        Popup<QuestFinihTipUICtrl>("QuestFinihTipUI", 760, 480,
        [
            Radiance(420),
            Sparkles(660, 300, count: 10),
            .. LooseTitle("Title", "QUEST COMPLETE!", 540),
            CloseButton(),
            Paragraph("TextContent", "Well done! Here is your reward.", 640, 60, Lettering.Body(30)).At(0, 146),
            Prize(ItemType.Coin, 0).Hidden(),
            Row("ToolItems", gap: 16, Prize(ItemType.Coin, 800), Prize(ItemType.Diamond, 5)),
            Button("No", Hue.Red, "LATER", 200).At(-224, -168),
            Button("Share", Hue.Blue, "SHARE", 200).At(0, -168),
            Button("Ok", Hue.Green, "OK", 200).At(224, -168),
        ]);

    static SceneObject Prize(ItemType item, int amount) =>
        Tile("ToolItem", Hue.Purple, 156, 172,
            Icon("Icon", VLPCD.LoadItemTypeSprite(item), 96).At(0, 26),
            Text("Value", amount.ToMoneyStr(), Lettering.Gold(32), 136).At(0, -54));

    /// <summary>
    /// Icon pictures the task, while Reward and Amount are what it pays. Done and Target count in
    /// the same unit, the one named in Goal.
    /// </summary>
    sealed record Quest(ItemType Icon, string Title, string Goal, int Done, int Target, ItemType Reward, int Amount);
}

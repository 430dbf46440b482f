using Velmora.Content;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Bingo;

/// <summary>Rounds without screens, in any room and with a chosen outcome, whichever rooms the shipped table lists.</summary>
static class Rounds
{
    public const string Classic = VLPCD.ClassicBingo;

    public static readonly string[] Rooms =
    [
        Classic, "YSPark", "BigWaterFalls", "AmazonRiver", "TheImperialPalace", "OpenBox", "GreatBarrierReef", "PuraTanahLot", "BigGorge",
        "BingoEaster", "TheFirefly", "Pyramid", "EvilIsland", "BingoAngkor", "VictoriaFalls", "SlotsBingo", "MoleAttack", "GoldApple",
        "WildSwan", "MoneyRain", "Colosseum", "EiffelTower", "BingoBomb", "Aladdin", "WorldTree", "FireCannon", "Australian",
        "FlyToBlueSky", "BingoMatador", "PokerBingo",
    ];

    static Rounds() => AccountDataManager.Init("Guest");

    public static void LoadTables()
    {
        GameContent.Install();
        StartMain.InitTableDataManager();
        BingoPCD.InitBingoConfig();
    }

    public static void Enter(string room)
    {
        BingoVelmoraEngine.LevelConfig = new()
        {
            Level = 1,
            LevelType = room,
            Puzzle1Count = 6,
            Puzzle2Count = 12,
            Puzzle3Count = 20,
            Puzzle1Reward = 20,
        };
        BingoVelmoraEngine.PuzzleDeatil = new(6);
    }

    /// <summary>A round in play whose cards are all built for the target, with their centres still open.</summary>
    public static BingoVelmoraEngine Start(string room = Classic, int target = 0, int cards = 1, List<int>? calls = null)
    {
        Enter(room);
        BingoEngine.PanelCount = cards;
        BingoVelmoraEngine round = room == Classic ? new ClassicRound(target) : new ThemedRound(target);
        if (calls != null)
            CallNumberManager.I.ResetNumbers(calls, null);
        round.Init(cards);
        round.UpdateGameState(BingoGameState.PlayIng);
        round.DoGameStart();
        return round;
    }

    /// <summary>A card under a room's rule with no set-up but these pieces.</summary>
    public static BingoPanel Card(string room, params (int Column, int Row, int Kind)[] pieces)
    {
        var card = Start("NoSuchRoom").PanelDatas[0];
        BingoVelmoraEngine.LevelConfig.LevelType = room;
        foreach (var (column, row, kind) in pieces)
            VLPCD.SetSpecilType(card.At(column, row), kind);
        return card;
    }

    public static void OwnOnly(params ItemType[] powers) => PlayerGD.w.PowerData = [.. powers.Select(type => ToolsItem.Get(type, 2))];

    public static BingoNode At(this BingoPanel card, int column, int row) => card.NodeTable[row, column];

    /// <summary>Daubs cells, written as column and row digits such as "04 14", the way a power does; returns the last result.</summary>
    public static NodeSelectResult Daub(this BingoPanel card, string cells, int selectType = BCCDAF.Nst_Tools) =>
        cells.Split(' ').ToList().ConvertAll(cell => card.Engine.DoSelectNode(card, card.At(cell[0] - '0', cell[1] - '0'), selectType))[^1];

    /// <summary>Cells in the notation of <see cref="Daub"/>.</summary>
    public static string Text(this IEnumerable<BingoNode> cells) => string.Join(' ', cells.Select(n => $"{n.HoriIndex}{n.VertIndex}"));

    public static string Text(this IEnumerable<NodeSelectResult> daubs) => daubs.Select(daub => daub.Node).Text();

    public static bool Won(this NodeSelectResult daub) => daub.BingoInfos.Count > 0;

    sealed class ClassicRound(int target) : BingoVelmoraEngine(1)
    {
        public override int GetPanelTargetBingoCount(int panelId) => target;
    }

    sealed class ThemedRound(int target) : BingoVelmoraSpecilEngine(1)
    {
        public override int GetPanelTargetBingoCount(int panelId) => target;
    }
}

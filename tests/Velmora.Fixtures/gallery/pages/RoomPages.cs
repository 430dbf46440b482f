/*
 * Shoots the themed bingo rooms, one room per variant and then all of them on a single sheet.
 * RoomPage shows the rules first, then plays a round of two cards and follows the first of them.
 * It plays until a condition holds rather than for a set time, and reads its progress from a
 * DaubLog that runs beside the round. AllRoomsPage plays nothing and only lays out a tile per
 * room.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Fixtures;

/// <summary>A themed room on a winning and a losing card: its start, its mechanic at work, its bingo, and its rules.</summary>
public sealed class RoomPage : GalleryPage
{
    public override IEnumerable<string> Variants => RoomTable.Themed;

    protected override void Show()
    {
        BingoMenus.Start();
        ShowRules();
        ShowRound();
    }

    static bool HasPiece(NodeSelectResult daub) => VLPCD.GetSpecilType(daub.Node) != VLPCD.NoPiece;

    static bool Wins(NodeSelectResult daub) => daub.BingoInfos.Count > 0;

    void ShowRules()
    {
        BingoRound.ChooseRoom(Variant);
        UIManager.I.OpenUI(UITypeDefine.BingoRuler);
        Headless.Wait(8.5f);
        Shot("0-rules");
        UIManager.I.Close(UITypeDefine.BingoRuler);
        Headless.Wait(1);
    }

    void ShowRound()
    {
        AccountDataManager.SetInt(SampleDataKey.IsTipUsePower, 1, isSave: false);
        BingoRound.Open(Variant, 1, 0);
        BingoRound.WaitForFirstBall();
        Shot("1-start");

        using var log = new DaubLog();
        var card = BingoRound.Views[0].PanelData;
        // Play stops at two daubs on cells with a piece, at eight daubs of any kind, or at a
        // bingo, so a card that meets few pieces still gets its shot.
        RoomPlayer.PlayUntil(() => Daubs().Count(HasPiece) >= 2 || Daubs().Count() >= 8 || card.BingoInfos.Count > 0);
        Headless.Wait(0.9f);
        Shot("2-play");

        // The big fish can catch even a card that is built to win, so the small one makes a dash as soon as it is chased.
        if (Variant == "VictoriaFalls")
        {
            RoomPlayer.PlayUntil(() => Daubs().Any(daub => daub.Node.ContainsKey(VLPCD.NodeSpecilData)));
            RoomPlayer.Pieces().ForEach(cell => RoomPlayer.Daub(cell));
        }

        RoomPlayer.PlayUntil(() => card.BingoInfos.Count > 0);
        Headless.Wait(1.3f);
        Shot("3-goal");

        // The card can have its bingo before the winning daub has finished, so this waits for that
        // daub to be in Finished too. The end of the round also stops the wait.
        Headless.WaitUntil(() => BingoRound.Round.IsGameOver || Daubs().Intersect(log.Finished).Any(Wins));
        Shot("4-bingo");

        // The query runs afresh on each call, so the conditions above see new daubs. Those on the
        // other card are left out.
        IEnumerable<NodeSelectResult> Daubs() => log.Begun.Where(daub => daub.Panel == card);
    }
}

/// <summary>All rooms on one sheet: each one's background, card and map icon.</summary>
public sealed class AllRoomsPage : GalleryPage
{
    const int Columns = 6;
    const float Shrink = 1f / Columns;
    const float RowHeight = Screen.Height / 5f;

    protected override void Show()
    {
        BingoMenus.Start();
        var sheet = Group("Sheet", Backdrop()).Layered(100).Enter();
        foreach (var (index, room) in BingoMenus.Rooms.Index())
        {
            var tile = Group(room.LevelType,
                Backdrop(VLPCD.LoadBackground(room.Name)),
                Picture("Icon", VLPCD.LoadLevelMapSprite(room.Level)!).Scaled(1.6f).At(420, -150),
                Text("Name", room.Name, Lettering.Heavy(90), Screen.Width).At(0, -440));
            // Places run from left to right and top to bottom in six columns and five rows. Index
            // 8 is column 2, half a column left of the middle, and row 1, one row above it. Tiles
            // past the thirtieth would fall below the sheet.
            var place = new Vector2((index % Columns - 2.5f) * Screen.Width * Shrink, (2 - index / Columns) * RowHeight + 11);
            tile.Scaled(Shrink).At(place.X, place.Y).Enter(sheet);

            // The engine isn't told its room here, so the room must be chosen before it is made.
            BingoRound.ChooseRoom(room.LevelType);
            var engine = new BingoVelmoraRuleEngine();
            engine.Init(1);
            VLPCD.LoadPanel(room.PanelPath, tile)!.Scaled(1.15f).At(-340, 0).Require<BingoPanelBaseCtrl>().InitPanel(engine.PanelDatas[0]);
        }

        Headless.Wait(2);
        Shot();
    }
}

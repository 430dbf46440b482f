/*
 * Takes a picture of each bingo popup in turn over the bet select screen. The player's data and a
 * local leaderboard server are set up first, so that the popups have something to show. ShotOf
 * then opens a popup if need be, pictures it and closes it, which leaves bet select clear for the
 * next.
 */
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Data;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>The bingo game's popups over bet select, those that nothing opens included.</summary>
public sealed class BingoPopupsPage : GalleryPage
{
    protected override void Show()
    {
        BingoMenus.Start();
        // The using declaration keeps the server running until Show ends, well past the
        // leaderboard's picture.
        using var server = BingoServer.Start(BingoServer.Leaderboard);
        (PlayerGD.w.VipLevel, PlayerGD.w.NowVipPoint, PlayerGD.w.PlayerLevel, PlayerGD.w.NowXpCount) = (3, 9000, 12, 640);
        (PlayerGD.w.TotalBingoCount, PlayerGD.w.LevelUpPalyTimes, PlayerData.w.Name) = (12_500, 6, "Marguerite");
        BingoMenus.OpenBetSelect();

        Headless.Click("BingoTopBar/Power");
        Headless.ClickWhenReady("PowerButtons/DoubleCoin");
        ShotOf(UITypeDefine.GameChargeUI, "power-shop");
        ShotOf(UITypeDefine.QuentaroShop, "power-shop-alone");
        ShotOf(UITypeDefine.ProfileUI, "profile");
        ShotOf(UITypeDefine.RankUI, "leaderboard");
        ShotOf(UITypeDefine.DailyBounsUI, "daily-bonus");
        ShotOf(UITypeDefine.QuestUI, "quests");
        ShotOf(UITypeDefine.QuestFinihTipUI, "quest-finished");
        ShotOf(UITypeDefine.NewThemeOpenUI, "new-room");
        NewThemeOpenUICtrl.Show(1, BingoMenus.Rooms[^1].Level, null);
        ShotOf(UITypeDefine.NewThemeOpenUI, "new-room-last");
    }

    void ShotOf(GameAsset screen, string name)
    {
        // A popup that is already open is kept: the charge screen comes from the clicks on the
        // power button, and the last new-room picture from a call with its own arguments.
        if (UIManager.I.GetUI(screen) is null)
            UIManager.I.OpenUI(screen);
        Headless.Wait(2.6f);
        Shot(name);
        UIManager.I.Close(screen);
    }
}

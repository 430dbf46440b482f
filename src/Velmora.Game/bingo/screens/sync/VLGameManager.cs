/*
 * Turns game messages into checks of the player's data and puzzle file against the server. OnStart
 * registers the handlers, makes a first check if there is a game id, and asks for the leaderboard
 * periods. LoginManager checks the general data and BingoPuzzleManager the puzzle file, which
 * compares version numbers to choose a direction.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The bingo game's long-lived manager, which picks the moments to bring the server's copies up to date.</summary>
public partial class VLGameManager : SingleObject<VLGameManager>
{
    const float SyncDelay = 1;

    public void OutInit() => TouristGuideManager.TouristGuidePrefabsPath = VLPCD.TouristGuidePrefabPath;

    [LocalMsgHander(ProjectMessage.FBLogin)]
    public void OnFBLogin(int id, object? message) => SyncProgress();

    /// <summary>A player whose progress came from the server needs no tutorial.</summary>
    [LocalMsgHander(ProjectMessage.SyncDataFinish_C2S, ProjectMessage.SyncDataFinish_S2C)]
    public void OnSyncDataFinish(int id, object? message)
    {
        // Both directions of a sync report here, but only data that came from the server leads on
        // to the puzzle check and ends the tutorial.
        if (id != ProjectMessage.SyncDataFinish_S2C)
            return;

        BingoPuzzleManager.I.CheckSyncPuzzleDatail();
        TouristGuideManager.JumpTouristGuide();
    }

    [LocalMsgHander(ProjectMessage.RegistFinish)]
    public void OnPalyerRegistFinish(int id, bool succeeded)
    {
        if (!succeeded)
            return;

        // The new id has no puzzle file yet.
        if (PlayerGD.r.ServerPuzzleVersion > 0)
        {
            // With both versions at 3 the check would find nothing to do. Setting the server's to
            // 0 makes the local 3 the newer, so the file is uploaded under the new id.
            PlayerGD.w.ServerPuzzleVersion = 0;
            BingoPuzzleManager.I.CheckSyncPuzzleDatail();
        }

        SyncProgress();
    }

    /// <summary>
    /// The puzzle check waits for the data check to answer, and runs whatever that answer is.
    /// </summary>
    [LocalMsgHander(ProjectMessage.SummaryFinish)]
    public void OnSummaryFinish(int id, object? message) => LoginManager.I.CheckSyncData(_ => BingoPuzzleManager.I.CheckSyncPuzzleDatail());

    [LocalMsgHander(
        ProjectMessage.PlayerWillQuitApp, ProjectMessage.NeedCheckSyncData, ProjectMessage.PlayerChargeSuccess,
        ProjectMessage.OnCollectedFreeBouns, ProjectMessage.CollectDailyBouns, ProjectMessage.IntoGameContent)]
    public void OnNeedCheckSyncData(int id, object? message) => SchudleManger.I.CallOnce(GetHashCode(), SyncProgress, SyncDelay);

    [LocalMsgHander(ProjectMessage.OnChangeAcount)]
    public void OnOnChangeAcount(int id, object? message)
    {
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        if (!string.IsNullOrEmpty(PlayerData.r.GameId))
            SyncProgress();

        // No callback is needed: the answers fill rankInfos, so later requests are served at once
        // while the period runs.
        GetRankRounderInfo(RankType.Daily, null);
        GetRankRounderInfo(RankType.Weekly, null);
        GetRankRounderInfo(RankType.Monthly, null);
    }

    static void SyncProgress() => LoginManager.I.CheckSyncData();
}

/*
 * Opens and closes the main game screen and posts bingo counts to the leaderboard. The screen's
 * asset name comes from the current level config and must be set before OpenUI.
 */
using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

public static partial class VLPCD
{
    public static void OpenGameMain()
    {
        UITypeDefine.GameMain.assetName = BingoVelmoraEngine.LevelConfig.GMPP;
        UIManager.I.OpenUI(UITypeDefine.GameMain);
    }

    public static void CloseGameMain() => UIManager.I.Close(UITypeDefine.GameMain);

    /// <summary>Sends bingos to the leaderboard, together with those that the server has not accepted yet.</summary>
    public static void SubmitBingoCount(int count)
    {
        if (count <= 0 || string.IsNullOrEmpty(PlayerData.r.GameId))
            return;

        // The cache grows before the post and is cleared only on a non-null answer: with 3 left
        // over, 2 new bingos post 5.
        var points = PlayerGOD.w.RankPointCache += count;
        GameServer.Post<MessageItem>(ProjectDefine.SubmitRankPoint, CTuple.Create(PlayerData.r.GameId, points), accepted =>
        {
            if (accepted != null)
                PlayerGOD.w.RankPointCache = 0;
        });
    }
}

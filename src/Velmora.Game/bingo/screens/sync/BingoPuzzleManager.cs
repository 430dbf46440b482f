using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>Hands out each room's puzzle progress, and keeps all of it in one file for each player on the resource server.</summary>
public class BingoPuzzleManager : SingleSysObj<BingoPuzzleManager>
{
    const string Key = SampleDataKey.puzzleDetailData;

    public bool isInit;

    static bool HasGameId => !string.IsNullOrEmpty(PlayerData.r.GameId);

    static string FileName => $"{Key}_{PlayerData.r.GameId}.txt";

    public void OutInt() => isInit = true;

    /// <summary>The room's progress, begun at the first request; none for a room that the table does not list.</summary>
    public PuzzleDeatil? GetPuzzleDetail(int level) =>
        PDM.GetLevelData<PuzzleDeatil>(Key, level) ?? (VLPCD.GetBigLevelConfig(level) is { } room ? Begin(room) : null);

    /// <summary>Replaces the older copy by the newer. It notes the version that travelled, for pieces may be found meanwhile.</summary>
    public void CheckSyncPuzzleDatail(Action<bool>? callback = null)
    {
        var (server, local) = (PlayerGD.r.ServerPuzzleVersion, PlayerGOD.r.LocalPuzzleVersion);
        if (server > local)
            DownloadPuzzleDeatil(Noting(() => PlayerGOD.w.LocalPuzzleVersion = server));
        else if (server < local)
            UploadPuzzleDetail(Noting(() => PlayerGD.w.ServerPuzzleVersion = local));
        else
            callback?.Invoke(true);

        Action<bool> Noting(Action noteVersion) => succeeded =>
        {
            if (succeeded)
                noteVersion();
            callback?.Invoke(succeeded);
        };
    }

    public void DownloadPuzzleDeatil(Action<bool>? callback = null)
    {
        if (!HasGameId)
        {
            callback?.Invoke(false);
            return;
        }

        WWWResouceMannager.I.RequestWebServer(ProjectDefine.DownloadGameFileUrl + Uri.EscapeDataString(FileName), (ok, file) =>
        {
            var isAdopted = ok && Adopt(file.Utf8ToString());
            callback?.Invoke(isAdopted);
        });
    }

    public void UploadPuzzleDetail(Action<bool>? callback = null)
    {
        if (!HasGameId || PDM.GetCacheLevelData<PuzzleDeatil>(Key) is not { Count: > 0 } rooms)
        {
            callback?.Invoke(false);
            return;
        }

        WWWResouceMannager.I.UpLoadFile(ProjectDefine.UploadGameFileUrl, JsonHelper.ToJson(rooms).ToUtf8(), FileName,
            (ok, reply) => callback?.Invoke(ok && PCF.CheckNetMsgIsOk(reply)));
    }

    static PuzzleDeatil Begin(GameLevelConfig room)
    {
        var puzzle = new PuzzleDeatil(room.Puzzle1Count);
        PDM.SetLevelData(Key, room.Level, puzzle);
        return puzzle;
    }

    /// <summary>Whether a round could go on with it. A room that this version does not know may have puzzles of any size.</summary>
    static bool IsSound(int level, PuzzleDeatil? puzzle) =>
        puzzle is { NowLevel: >= 1 and <= PuzzleDeatil.LastLevel, Detail: [_, ..] pieces }
        && pieces.TrueForAll(found => found <= 1)
        && pieces.Count(found => found == 1) == puzzle.GetCount
        && (VLPCD.GetBigLevelConfig(level) is not { } room || pieces.Count == VLPCD.GetPuzzleCount(room, puzzle.NowLevel));

    bool Adopt(string json)
    {
        if (!JsonHelper.TryDecode(json, out Dictionary<int, PuzzleDeatil>? rooms)
            || !rooms.All(room => IsSound(room.Key, room.Value))
            || !PDM.SetCacheLevelData(Key, rooms))
        {
            return false;
        }

        // Or the next round in the current room would store the replaced progress again.
        if (BingoVelmoraEngine.PuzzleDeatil is not null)
            BingoVelmoraEngine.PuzzleDeatil = GetPuzzleDetail(BingoVelmoraEngine.LevelConfig.Level)!;
        return true;
    }
}

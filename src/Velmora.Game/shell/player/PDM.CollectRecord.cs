using Velmora.Game.Data;
using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

// The streak of days on which the daily reward was collected.
public static partial class PDM
{
    const int FullStreakDays = 30;

    static readonly TimeSpan LongestStreakGap = TimeSpan.FromDays(2);

    public static List<DateTime> GetCollectRecord() => StoredJson.Read<List<DateTime>>(SampleDataKey.DailyBounsRecord) ?? [];

    /// <summary>Stores the given streak, or without one adds this moment to the stored streak.</summary>
    public static void SaveCollectRecord(List<DateTime>? record = null)
    {
        record ??= [.. GetCollectRecord(), Clock.Now];
        AccountDataManager.SetString(SampleDataKey.DailyBounsRecord, record.Count == 0 ? "" : JsonHelper.ToJson(record), true);
    }

    public static bool TodayHaveRewward()
    {
        CheckRecord();
        return !EndsToday(GetCollectRecord());
    }

    /// <summary>Starts the streak again when it is full or broken, or when the clock has been set back.</summary>
    public static void CheckRecord()
    {
        var record = GetCollectRecord();
        if (record.Count == 0 || EndsToday(record))
            return;

        var gaps = record.Zip([.. record.Skip(1), Clock.Now], (earlier, later) => later - earlier);
        if (record.Count == FullStreakDays || gaps.Any(gap => gap > LongestStreakGap || gap < TimeSpan.Zero))
            SaveCollectRecord([]);
    }

    static bool EndsToday(List<DateTime> record) => record is [.., var last] && TimeHelper.IsSameDay(last, Clock.Now);
}

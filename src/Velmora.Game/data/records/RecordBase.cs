using System.Globalization;

namespace Velmora.Game.Data;

/// <summary>The base of records that remember when they were made.</summary>
public class RecordBase : IGameDataBase
{
    /// <summary>For the caller's use. It is not stored.</summary>
    public int index;

    public DateTime time = Clock.Now;

    /// <summary>Removes, also from the file, the records made more than <paramref name="aleryDay"/> days ago.</summary>
    public static void DeleteData<T>(string databaseName, double aleryDay) where T : RecordBase, new() =>
        GameDataBaseManger.I.DeleteData<T>(databaseName, record => (Clock.Now - record.time).TotalDays > aleryDay, isSave: true);

    public virtual void ReadLine(ByteBuffer buffer) =>
        time = new DateTime(long.Parse(buffer.ReadWholeString(), CultureInfo.InvariantCulture));

    public virtual void WriteLine(ByteBuffer buffer) => buffer.WriteString(time.Ticks.ToString(CultureInfo.InvariantCulture));
}

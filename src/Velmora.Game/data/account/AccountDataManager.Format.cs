namespace Velmora.Game.Data;

// The account file: the number of entries, then each one's key, tag, value and time of creation. Players' saves depend on it.
public static partial class AccountDataManager
{
    /// <summary>Null for no data. Throws when the data is cut short or otherwise damaged.</summary>
    public static Dictionary<string, DataItem>? ReadDataCache(byte[]? data)
    {
        if (data is null or [])
            return null;

        var buffer = new ByteBuffer(data);
        var count = buffer.ReadInt();
        if (count < 0)
            throw new InvalidDataException($"The account file claims {count} entries.");

        var items = new Dictionary<string, DataItem>();
        while (items.Count < count)
        {
            var item = new DataItem { key = buffer.ReadString(), type = (SerializeDataType)buffer.ReadByte() };
            item.data = SerializeDataTools.ReadDataByType(item.type, buffer);
            item.addTime = buffer.ReadLong();
            if (!items.TryAdd(item.key, item))
                throw new InvalidDataException($"The account file holds the key {item.key} twice.");
        }

        // A file of zeros, which a failing disk can leave, would otherwise pass for an empty account and be overwritten.
        return buffer.readPos == data.Length ? items : throw new InvalidDataException("The account file goes on after its last entry.");
    }

    public static byte[]? SaveDataCache(Dictionary<string, DataItem>? items)
    {
        if (items is null)
            return null;

        var written = items.Values.Where(item => item.isAble).ToList();
        var buffer = new ByteBuffer();
        buffer.WriteInt(written.Count);
        foreach (var item in written)
        {
            buffer.WriteString(item.key);
            buffer.WriteByte((byte)item.type);
            SerializeDataTools.WriteDataByType(buffer, item.type, item.data);
            buffer.WriteLong(item.addTime);
        }

        return buffer.ToBytes();
    }

    /// <summary>One entry of the store.</summary>
    public sealed class DataItem
    {
        public string key = "";
        public SerializeDataType type;
        public object? data;

        /// <summary>False leaves the entry out of the file.</summary>
        public bool isAble = true;

        /// <summary>The local time at which the key was first set, in ticks.</summary>
        public long addTime;
    }
}

/*
 * Maps a tag to the matching read or write of a ByteBuffer. The two switches must agree byte for
 * byte, because an entry's time follows its value directly and a mismatch would shift everything
 * after it.
 */
namespace Velmora.Game.Data;

/// <summary>Reads and writes one value of an account file by its tag. An unknown tag has no value bytes.</summary>
public static class SerializeDataTools
{
    /// <summary>
    /// A Long takes eight bytes; the string "ab" takes four, two for its length and two for its
    /// text.
    /// </summary>
    public static object? ReadDataByType(SerializeDataType type, ByteBuffer? buffer) => buffer is null ? null : type switch
    {
        SerializeDataType.Long => buffer.ReadLong(),
        SerializeDataType.Double => buffer.ReadDouble(),
        SerializeDataType.String => buffer.ReadString(),
        SerializeDataType.Bytes => buffer.ReadBytes(),
        _ => null,
    };

    /// <summary>
    /// The casts unbox exactly, so an int under the Long tag throws. A null string or array throws
    /// too; SaveDataCache leaves such entries out through isAble.
    /// </summary>
    public static void WriteDataByType(ByteBuffer? buffer, SerializeDataType type, object? value)
    {
        switch (type)
        {
            case SerializeDataType.Long:
                buffer?.WriteLong((long)value!);
                break;
            case SerializeDataType.Double:
                buffer?.WriteDouble((double)value!);
                break;
            case SerializeDataType.String:
                buffer?.WriteString((string)value!);
                break;
            case SerializeDataType.Bytes:
                buffer?.WriteBytes((byte[])value!);
                break;
        }
    }
}

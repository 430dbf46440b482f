using System.Text;

namespace Velmora.Game.Data;

/// <summary>A little-endian buffer, made either for writing or for reading, whose strings and arrays carry a 16-bit length.</summary>
public sealed class ByteBuffer
{
    /// <summary>The most bytes that one string or array can hold.</summary>
    public const int MaxValueLength = ushort.MaxValue;

    readonly MemoryStream stream;
    BinaryWriter? writer;
    BinaryReader? reader;

    /// <summary>Reads <paramref name="data"/> in place, or starts an empty buffer for writing when there is none.</summary>
    public ByteBuffer(byte[]? data = null)
    {
        if (data is null)
        {
            stream = new MemoryStream();
            writer = new BinaryWriter(stream);
        }
        else
        {
            stream = new MemoryStream(data, writable: false);
            reader = new BinaryReader(stream);
            dataLength = data.Length;
        }
    }

    public int dataLength { get; }

    public int readPos => (int)stream.Position;

    BinaryWriter Writer => writer ?? throw new InvalidOperationException("This buffer is not open for writing.");

    BinaryReader Reader => reader ?? throw new InvalidOperationException("This buffer is not open for reading.");

    public void WriteByte(byte value) => Writer.Write(value);

    public void WriteShort(ushort value) => Writer.Write(value);

    public void WriteInt(int value) => Writer.Write(value);

    public void WriteUInt(uint value) => Writer.Write(value);

    public void WriteLong(long value) => Writer.Write(value);

    public void WriteFloat(float value) => Writer.Write(value);

    public void WriteDouble(double value) => Writer.Write(value);

    public void WriteString(string value) => WriteBytes(Encoding.UTF8.GetBytes(value));

    public void WriteBytes(byte[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, MaxValueLength);
        WriteShort((ushort)value.Length);
        Writer.Write(value);
    }

    public byte ReadByte() => Reader.ReadByte();

    public ushort ReadShort() => Reader.ReadUInt16();

    public int ReadInt() => Reader.ReadInt32();

    public long ReadLong() => Reader.ReadInt64();

    public float ReadFloat() => Reader.ReadSingle();

    public double ReadDouble() => Reader.ReadDouble();

    public string ReadString() => Encoding.UTF8.GetString(ReadBytes());

    /// <summary>A length that runs past the end gives the bytes that remain.</summary>
    public byte[] ReadBytes() => Reader.ReadBytes(ReadShort());

    /// <summary>Like <see cref="ReadString"/>, but fails on a text that is cut short.</summary>
    public string ReadWholeString()
    {
        var length = ReadShort();
        return length <= dataLength - readPos ? Encoding.UTF8.GetString(Reader.ReadBytes(length)) : throw new EndOfStreamException();
    }

    /// <summary>The body of a message whose four-byte head has been read.</summary>
    public byte[] ReadAllBytes() => Reader.ReadBytes(dataLength - sizeof(int));

    public byte[] ToBytes()
    {
        Flush();
        return stream.ToArray();
    }

    public void Flush() => Writer.Flush();

    public void Reset() => stream.Position = 0;

    public void Close()
    {
        stream.Dispose();
        writer = null;
        reader = null;
    }
}

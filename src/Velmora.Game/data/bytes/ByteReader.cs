using System.Text;

namespace Velmora.Game.Data;

/// <summary>The little-endian reader of the sheet files, whose strings and arrays carry a 32-bit length.</summary>
public sealed class ByteReader(byte[] data) : IDisposable
{
    readonly BinaryReader reader = new(new MemoryStream(data, writable: false));

    public int DataLength { get; set; } = data.Length;

    public int ReadPos => (int)reader.BaseStream.Position;

    int Remaining => (int)reader.BaseStream.Length - ReadPos;

    public byte ReadByte() => reader.ReadByte();

    public short ReadShort() => reader.ReadInt16();

    public int ReadInt() => reader.ReadInt32();

    public long ReadLong() => reader.ReadInt64();

    public float ReadFloat() => reader.ReadSingle();

    public double ReadDouble() => reader.ReadDouble();

    public string ReadString() => Encoding.UTF8.GetString(ReadBytes());

    /// <summary>A length that runs past the end gives the bytes that remain, and allocates no more than those.</summary>
    public byte[] ReadBytes()
    {
        var length = ReadInt();
        return reader.ReadBytes(Math.Min(length, Remaining));
    }

    /// <summary>Like <see cref="ReadBytes"/>, but fails on an array that is cut short.</summary>
    public byte[] ReadWholeBytes()
    {
        var length = ReadInt();
        return length <= Remaining ? reader.ReadBytes(length) : throw new EndOfStreamException();
    }

    public void Dispose() => reader.Dispose();
}

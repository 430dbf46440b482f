using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Velmora.Game.Data;

namespace Velmora.Game.Net;

/// <summary>Cuts the bytes of a stream, however they arrive, into packets: each comes after its 16-bit length.</summary>
public sealed class FrameBuffer
{
    const int LengthSize = sizeof(ushort);

    readonly List<byte> unframed = [];

    public static byte[] Frame(byte[] packet)
    {
        var frame = new ByteBuffer();
        frame.WriteBytes(packet);
        return frame.ToBytes();
    }

    /// <summary>Takes the next bytes of the stream and returns the packets that they complete.</summary>
    public List<byte[]> Append(ReadOnlySpan<byte> received)
    {
        unframed.AddRange(received);
        var packets = new List<byte[]>();
        var rest = CollectionsMarshal.AsSpan(unframed);
        while (rest.Length > LengthSize)
        {
            var end = LengthSize + BinaryPrimitives.ReadUInt16LittleEndian(rest);
            if (rest.Length < end)
                break;
            packets.Add(rest[LengthSize..end].ToArray());
            rest = rest[end..];
        }

        unframed.RemoveRange(0, unframed.Count - rest.Length);
        return packets;
    }
}

using Velmora.Game.Data;
using Velmora.Game.Framework;

namespace Velmora.Game.Net;

/// <summary>The packet codec: code, type, flags, id, time, then the counted data. It keeps no state, so threads may share one.</summary>
public class MsgPackerBase : DObject
{
    public const byte COMPRESS_MASK = 0b1000_0000;
    public const byte NOCOMPRESS_MASK = 0;
    public const byte READ_COMPRESS_TYPE_MASK = 0b0111_1111;

    const int HeaderLength = 16;
    const int MaxDataLength = ushort.MaxValue - HeaderLength;

    /// <summary>Throws when the packet would not fit a frame even after compression.</summary>
    public virtual byte[] Pack(MsgBase msg)
    {
        var compress = CompressHelper.NeedCompress(msg.DataLength);
        var data = (compress ? CompressHelper.CompressBytes(msg.Data) : msg.Data) ?? [];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(data.Length, MaxDataLength);

        var packet = new ByteBuffer();
        packet.WriteShort((ushort)msg.Code);
        packet.WriteByte((byte)msg.Type);
        packet.WriteByte(compress ? COMPRESS_MASK : NOCOMPRESS_MASK);
        packet.WriteShort((ushort)msg.MsgId);
        packet.WriteLong(msg.Time);
        packet.WriteBytes(data);
        return packet.ToBytes();
    }

    public virtual MsgBase UnPack(byte[] data)
    {
        var packet = new ByteBuffer(data);
        var code = packet.ReadShort();
        var type = packet.ReadByte();
        var isCompressed = (packet.ReadByte() & COMPRESS_MASK) != 0;
        var msgId = packet.ReadShort();
        var time = packet.ReadLong();
        var payload = packet.ReadBytes();
        return new MsgBase(code, type, msgId, time, isCompressed ? CompressHelper.DeCompressBytes(payload) : payload);
    }
}

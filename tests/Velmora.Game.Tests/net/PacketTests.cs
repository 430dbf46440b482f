/*
 * Pins the binary packet format of MsgPackerBase and the cutting of a byte stream into frames by
 * FrameBuffer. Packets are built, compared with literal bytes and unpacked again, including ones
 * that are too large, truncated or damaged. Numbers are stored low byte first.
 */
using Velmora.Game.Net;
using static Velmora.Game.Tests.Bytes;

namespace Velmora.Game.Tests.Net;

public class PacketTests
{
    readonly MsgPackerBase packer = new();

    [Fact]
    public void A_packet_has_the_bytes_of_the_format_and_the_low_bits_of_its_id()
    {
        // In order: id 0x105, code 2, flags 0, the low 16 bits of 0x10007, the 8-byte 0x102,
        // length 2, and the data.
        var bytes = Hex("0501 02 00 0700 0201000000000000 0200 6869");

        Assert.Equal(bytes, packer.Pack(new MsgBase(0x105, 2, 0x1_0007, 0x102, [0x68, 0x69])));
        Assert.Equivalent(new MsgBase(0x105, 2, 7, 0x102, [0x68, 0x69]), packer.UnPack(bytes));
    }

    [Theory]
    [InlineData(0, 0x00)]
    [InlineData(1024, 0x00)]
    [InlineData(1025, 0x80)]
    [InlineData(200_000, 0x80)]
    public void Data_over_a_kilobyte_travels_compressed(int length, byte flags)
    {
        var packet = packer.Pack(new MsgBase(1, 1, 0, new byte[length]));

        Assert.Equal(flags, packet[3]);
        // The header takes 2 + 1 + 1 + 2 + 8 + 2 = 16 bytes, and its last two hold the length as
        // sent. 200,000 would not fit there uncompressed.
        Assert.Equal(packet.Length - 16, BitConverter.ToUInt16(packet, 14));
        Assert.Equal(new byte[length], packer.UnPack(packet).Data);
    }

    [Fact]
    public void Neither_side_accepts_more_than_a_packet_can_reasonably_hold()
    {
        // Random bytes do not shrink, and 65,520 + 16 is 65,536, one more than 16 bits can count.
        // The fixed seed keeps the run repeatable.
        var noise = new byte[65_520];
        new Random(1).NextBytes(noise);
        // Nine million zeros shrink enough to be packed, so the refusal has to come from the
        // unpacking side, by the inflated size.
        var bomb = packer.Pack(new MsgBase(1, 1, 0, new byte[9_000_000]));

        Assert.Throws<ArgumentOutOfRangeException>(() => packer.Pack(new MsgBase(1, 1, 0, noise)));
        Assert.Throws<InvalidDataException>(() => packer.UnPack(bomb));
    }

    [Fact]
    public void Damaged_packets_end_in_an_error_or_in_the_bytes_present()
    {
        var packet = packer.Pack(new MsgBase(1, 1, 0, new byte[2000]));

        Assert.All(Truncations(packet[..16]), cut => Assert.Throws<EndOfStreamException>(() => packer.UnPack(cut)));
        AssertSurvivesDamage(packet, bytes => packer.UnPack(bytes));
    }

    [Fact]
    public void Frames_come_out_whole_wherever_the_stream_is_cut()
    {
        var stream = Hex("0100 AA  0300 BBCCDD  0200 EEFF");
        // Both ends are included, so an empty first or second piece is tried as well as cuts
        // inside a length.
        for (var cut = 0; cut <= stream.Length; cut++)
        {
            var frames = new FrameBuffer();
            var packets = frames.Append(stream.AsSpan(..cut)).Concat(frames.Append(stream.AsSpan(cut..)));
            Assert.Equal(["AA", "BBCCDD", "EEFF"], packets.Select(Convert.ToHexString));
        }
    }
}

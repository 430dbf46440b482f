/*
 * Gzips packet data and inflates it again for MsgPackerBase, which asks NeedCompress first and
 * marks compressed packets with a flag. Null and empty arrays pass through both directions
 * unchanged.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace Velmora.Game.Net;

/// <summary>Gzip for the data of large packets.</summary>
public static class CompressHelper
{
    public const int needCompressSize = 1024;

    // One hostile packet could otherwise inflate a thousandfold.
    const int MaxInflatedLength = 8 * 1024 * 1024;
    const int ChunkLength = 1024;

    /// <summary>
    /// The limit itself stays uncompressed: 1024 bytes go out as they are, 1025 are compressed.
    /// </summary>
    public static bool NeedCompress(int length) => length > needCompressSize;

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? CompressBytes(byte[]? data)
    {
        if (data is null or [])
            return data;

        using var compressed = new MemoryStream();
        // The gzip stream must be closed before ToArray, because closing it writes the last block
        // and the trailer.
        using (var gzip = new GZipStream(compressed, CompressionMode.Compress))
            gzip.Write(data);
        return compressed.ToArray();
    }

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? DeCompressBytes(byte[]? data)
    {
        if (data is null or [])
            return data;

        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var inflated = new MemoryStream();
        Span<byte> chunk = stackalloc byte[ChunkLength];
        while (gzip.Read(chunk) is > 0 and var length)
        {
            // Checked before the write, so the output never outgrows the limit: exactly 8,388,608
            // bytes pass, one more throws.
            if (inflated.Length + length > MaxInflatedLength)
                throw new InvalidDataException($"The packet inflates to more than {MaxInflatedLength} bytes.");
            inflated.Write(chunk[..length]);
        }

        return inflated.ToArray();
    }
}

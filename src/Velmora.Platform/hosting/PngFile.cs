using SkiaSharp;

namespace Velmora.Platform.Hosting;

/// <summary>Saves what was drawn on the CPU as a picture file.</summary>
public static class PngFile
{
    // Several times quicker than the encoder's own choice, for files that are a little larger.
    static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    public static void Write(SKSurface surface, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = surface.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, Quick);
    }
}

using Velmora.Platform.Storage;

namespace Velmora.Platform.Device;

/// <summary>Makes a small square picture from the middle of a file that the player chose.</summary>
static class Portrait
{
    const int Side = 256;
    const long LargestFile = 40 << 20;

    /// <summary>False, with nothing written, when the source cannot be read or is no picture.</summary>
    public static bool TryWrite(string source, string target)
    {
        try
        {
            if (new FileInfo(source).Length is 0 or > LargestFile || Sprite.Decode(File.ReadAllBytes(source)) is not { } photo)
                return false;

            var covering = photo.Size * Side / Math.Min(photo.Size.X, photo.Size.Y);
            var portrait = Sprite.Painted(Side, Side, p => p.Sprite(photo, Rect.Around(new Vector2(Side / 2f), covering)));
            SafeFile.Write(target, Path.GetExtension(target) is ".jpg" ? portrait.ToJpeg(90) : portrait.ToPng());
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            EngineLog.Warning($"The photo could not be taken over: {failure.Message}");
            return false;
        }
    }
}

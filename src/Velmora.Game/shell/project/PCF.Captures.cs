/*
 * Writes the screen to a JPEG in the capture folder, and loads or deletes it later by the name
 * that the save's callback handed out.
 */
using System.Collections;
using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

// Pictures of the whole screen.
public static partial class PCF
{
    /// <summary>Saves the screen once this frame is over. The callback gets the picture's name.</summary>
    public static void CaptureScreen(Component? host, Action<string>? callback = null)
    {
        // Without a living host nothing is captured and the callback never runs. The name is 15
        // hex digits from the MD5 of the current ticks.
        if (host.IsAlive())
            host.StartRoutine(Capture(Util.Md5String(Clock.Now.Ticks.ToString())[..15]));

        IEnumerator Capture(string name)
        {
            // Resumes in the next frame. The file is written before the callback, which can
            // therefore load it at once.
            yield return null;
            using var renderer = new Renderer();
            SafeFile.Write(CapturePath(name), renderer.Capture().ToJpeg());
            callback?.Invoke(name);
        }
    }

    public static void LoadCaptureScreenImage(string name, Action<Sprite?>? callback = null) =>
        WWWResouceMannager.I.LoadSprite(Util.GetFilePathToWWWPath(CapturePath(name)), callback);

    public static void DeleteCaptureScreenImage(string name)
    {
        if (File.Exists(CapturePath(name)))
            File.Delete(CapturePath(name));
    }

    static string CapturePath(string name) => ProjectDefine.CapturePath + name + Jpeg;
}

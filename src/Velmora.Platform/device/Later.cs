namespace Velmora.Platform.Device;

/// <summary>A device service never answers inside the call that asks it.</summary>
static class Later
{
    public static void Answer(Action answer, int frames = 1) => Stage.Current.Post(frames > 1 ? () => Answer(answer, frames - 1) : answer);
}

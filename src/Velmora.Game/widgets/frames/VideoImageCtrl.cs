/*
 * Copies the player's current picture into the image on each update, as long as both this
 * component's own flag and the player say that it is playing. Play, Pause and Stop set that flag
 * along with the player, so after a pause or stop the image keeps the last picture it was given.
 */
namespace Velmora.Game.Widgets;

/// <summary>Shows a video player's current picture in an image, optionally cut to the shape of a mask.</summary>
public class VideoImageCtrl : Component
{
    public VideoPlayer? Video;
    public Image? RawImage;
    public Material? MaskMaterial;
    public Sprite? MaskTexture;
    public bool IsAutoPlay;

    bool isPlaying;

    public void Play()
    {
        if (!Video.IsAlive())
            return;
        isPlaying = true;
        if (!Video.IsPlaying)
            Video.Play();
    }

    public void Pause()
    {
        isPlaying = false;
        Video?.Pause();
    }

    public void Stop()
    {
        isPlaying = false;
        Video?.Stop();
    }

    protected override void OnStart()
    {
        if (MaskMaterial.IsAlive() && RawImage.IsAlive())
        {
            // A copy is used so that the mask texture set below does not reach the shared
            // material.
            RawImage.Material = MaskMaterial.Copy();
            if (MaskTexture.IsAlive())
                RawImage.Material.SetTexture("Mask", MaskTexture);
        }

        if (IsAutoPlay)
            Play();
    }

    protected override void OnUpdate()
    {
        if (isPlaying && Video is { IsPlaying: true, Picture: { } picture })
            RawImage?.Sprite = picture;
    }
}

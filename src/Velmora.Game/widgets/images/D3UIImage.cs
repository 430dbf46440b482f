/*
 * Projects the corners of the object's rectangle through the 3D UI camera and reads that region of
 * the texture into a sprite for the image. The sprite belongs to this component, which destroys it
 * before showing a new one and again when it is itself destroyed.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Widgets;

/// <summary>Shows, in its image, the part of a camera's texture that lies behind its own rectangle.</summary>
public class D3UIImage : Component
{
    public RenderTexture? RenderTexture;

    Image image = null!;
    Camera? ui3dCamera;
    Sprite? texture;

    protected override void OnCreate() => (image, ui3dCamera) = (Object.Require<Image>(), UIManager.UI3DCamera);

    protected override void OnUpdate()
    {
        if (!RenderTexture.IsAlive() || !ui3dCamera.IsAlive())
            return;
        var region = Rect.Between(OnFilm(Object.Rect.Min), OnFilm(Object.Rect.Max));
        // A region that is empty or reaches past the texture leaves the previous sprite showing.
        if (region.IsEmpty || !RenderTexture.Bounds.Contains(region.Min) || !RenderTexture.Bounds.Contains(region.Max))
            return;
        texture?.Destroy();
        image.Sprite = texture = RenderTexture.Read(region);
    }

    protected override void OnDestroy()
    {
        texture?.Destroy();
        image.Sprite = texture = null;
    }

    Vector2 OnFilm(Vector2 local) => ui3dCamera!.Project(Object.ToWorld(local));
}

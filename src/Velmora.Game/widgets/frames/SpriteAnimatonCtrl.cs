namespace Velmora.Game.Widgets;

/// <summary>Tells a shared material how the sprite sheet on its image is laid out; the material's shader plays it.</summary>
public class SpriteAnimatonCtrl : Component
{
    public int widthCount;
    public int heightCount;
    public int allCount;
    public float speed = 1;
    public Material animationMaterial = null!;

    protected override void OnStart() => Object.Require<Image>().Material = animationMaterial
        .SetFloat("_Speed", speed)
        .SetFloat("_HriCount", widthCount)
        .SetFloat("_VerCount", heightCount)
        .SetFloat("_AllCount", allCount);
}

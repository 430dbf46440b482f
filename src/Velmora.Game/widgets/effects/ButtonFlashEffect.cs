/*
 * Puts a private copy of LightMaterial on the object's Image at start and writes the settings into
 * it, after which nothing here runs per frame. A field changed later has no effect until DoInit is
 * called again, and the copy is destroyed with the component.
 */
namespace Velmora.Game.Widgets;

/// <summary>Runs a light across a button's image, through its own copy of a light material.</summary>
public class ButtonFlashEffect : Component
{
    public Material LightMaterial = null!;
    public Sprite? LightSprite;
    public float OffsetX;
    public float OffsetY;
    public float MoveSpeed = 1;
    public float LightAlpha = 1;

    Image spriteImage = null!;
    Material? lightMaterial;

    /// <summary>
    /// Does nothing before the start, when there is no copy yet.
    /// </summary>
    public void DoInit() => lightMaterial?
        .SetTexture("_SourceNewTex_1", LightSprite)
        .SetFloat("AnimatedMouvementUV_X_1", OffsetX)
        .SetFloat("AnimatedMouvementUV_Y_1", OffsetY)
        .SetFloat("AnimatedMouvementUV_Speed_1", MoveSpeed)
        .SetFloat("_Add_Fade_1", LightAlpha);

    protected override void OnStart()
    {
        spriteImage = Object.Require<Image>();
        spriteImage.Material = lightMaterial = LightMaterial.Copy();
        DoInit();
    }

    protected override void OnDestroy() => lightMaterial?.Destroy();
}

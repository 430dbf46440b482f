namespace Velmora.Game.Widgets;

/// <summary>Gives the particles on its object their own material, showing its sprite.</summary>
public class SetUIEffectTexture : Component
{
    public Sprite? sprite;

    Material? newMaterial;

    protected override void OnStart()
    {
        if (!sprite.IsAlive() || Get<Particles>() is not { } particles)
            return;
        particles.Material = newMaterial = particles.Material?.Copy() ?? new Material();
        newMaterial.MainTexture = sprite;
    }

    protected override void OnDestroy() => newMaterial?.Destroy();
}

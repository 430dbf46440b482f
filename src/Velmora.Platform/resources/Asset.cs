namespace Velmora.Platform.Resources;

/// <summary>Something loaded by path: a sprite, a sound, a template or a file.</summary>
public abstract class Asset : IDestroyable
{
    /// <summary>The last segment of its path.</summary>
    public string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    public override string ToString() => Name;
}

namespace Velmora.Game.Data;

/// <summary>Names one loadable asset by its folder and its name.</summary>
public class GameAsset(string abName, string assetName, object? data = null, bool needUpdateRenderIndex = true)
{
    public string abName = abName;
    public string assetName = assetName;

    /// <summary>A value for the screen that the asset opens.</summary>
    public object? data = data;

    /// <summary>False exempts the screen from the screen stack's sorting orders.</summary>
    public bool needUpdateRenderIndex = needUpdateRenderIndex;

    public override bool Equals(object? obj) => obj is GameAsset other && abName == other.abName && assetName == other.assetName;

    /// <summary>By identity, because the names may change: the game screen's does with every room.</summary>
    public override int GetHashCode() => base.GetHashCode();

    /// <summary>The key of an open screen.</summary>
    public override string ToString() => (abName + assetName).ToLowerInvariant();
}

namespace Velmora.Platform.Resources;

/// <summary>A group of assets made in code. Every pack of the content assembly is found and registered at the start.</summary>
public interface IContentPack
{
    void Register(Catalog catalog);
}

namespace Velmora.TablePacker;

/// <summary>A mistake in the table source at <see cref="Path"/>.</summary>
public sealed class TableException(string path, string message) : Exception(message)
{
    public string Path => path;
}

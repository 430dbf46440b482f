using System.Text;

namespace Velmora.Platform.Resources;

/// <summary>A packaged file that is neither picture nor sound.</summary>
public sealed class DataFile(byte[] bytes) : Asset
{
    public byte[] Bytes { get; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes);
}

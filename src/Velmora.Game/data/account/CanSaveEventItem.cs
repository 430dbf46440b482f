/*
 * Holds one event's id, type and text, and writes them to a buffer in the order in which the
 * reading constructor takes them back.
 */
namespace Velmora.Game.Data;

/// <summary>One pending event that outlives a restart.</summary>
public sealed class CanSaveEventItem(int id = 0, string type = "", string data = "")
{
    public int id = id;
    public string type = type;
    public string data = data;

    /// <summary>
    /// Arguments are evaluated left to right, so this order must match SaveData. A text cut short
    /// throws.
    /// </summary>
    public CanSaveEventItem(ByteBuffer buffer) : this(buffer.ReadInt(), buffer.ReadWholeString(), buffer.ReadWholeString())
    {
    }

    public void SaveData(ByteBuffer buffer)
    {
        buffer.WriteInt(id);
        buffer.WriteString(type);
        buffer.WriteString(data);
    }
}

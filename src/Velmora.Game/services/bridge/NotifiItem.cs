namespace Velmora.Game.Services;

/// <summary>One entry of the notification book. The fields are the stored format.</summary>
public class NotifiItem
{
    public string id = "";
    public DateTime startTime;

    /// <summary>Seconds from <see cref="startTime"/> until it fires.</summary>
    public int time;
    public int type;
}

namespace Velmora.Game.Data;

/// <summary>The prizes that a box of one level may hold.</summary>
public sealed class BoxConfig
{
    public int Level;
    public ProToolItem[] Rewards = [];
}

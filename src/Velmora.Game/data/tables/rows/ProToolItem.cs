namespace Velmora.Game.Data;

/// <summary>One prize of a box: the name of an item type, its count and its weight in the draw.</summary>
public sealed class ProToolItem
{
    public string Type = "";
    public float Count;
    public float Probability;
}

namespace Velmora.Platform.UI;

/// <summary>Lifts a tree out of sibling order: layers are drawn by rising <see cref="Order"/>, and equal ones in tree order.</summary>
public sealed class DrawLayer : Component
{
    public int Order { get; set => Stage.Current.Note(ref field, value); }

    /// <summary>When false the tree stays in its parent's layer.</summary>
    public bool OverridesOrder { get; set => Stage.Current.Note(ref field, value); } = true;
}

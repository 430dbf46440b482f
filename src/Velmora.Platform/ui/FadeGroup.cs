namespace Velmora.Platform.UI;

/// <summary>Fades a whole tree, and can make it deaf or transparent to the pointer.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls below ignore the pointer, though they still stop it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the tree.</summary>
    public bool CatchesPointer { get; set => Stage.Current.Note(ref field, value); } = true;
}

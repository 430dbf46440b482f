namespace Velmora.Platform.UI;

/// <summary>
/// Marks a tree that mostly stays still while things change in and around it, such as a bingo card: with a graphics card, the
/// tree is drawn on a layer of its own, which a frame draws in one piece, and which is painted again only where something changed.
/// A mote that drifts under the card then costs one picture, not the card's sixty, and a marked cell costs the cell.
/// </summary>
public sealed class StillLayer : Component;

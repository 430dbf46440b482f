namespace Velmora.Platform.UI;

/// <summary>Confines the drawing and the hit testing of a tree to its object's rectangle, kept upright.</summary>
public sealed class Clipper : Component;

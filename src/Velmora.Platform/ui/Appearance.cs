namespace Velmora.Platform.UI;

/// <summary>
/// What a graphic shows besides its place, rectangle, colour and material, told by its <see cref="Graphic.Appearance"/>: two
/// frames in which it tells equal appearances, and none of the rest changes, draw the same pixels.
/// </summary>
/// <param name="Picture">What it draws, such as a sprite or a text.</param>
/// <param name="Setting">How it draws that, such as a mesh or a style of lettering.</param>
/// <param name="Detail">Any numbers besides, such as how full it is.</param>
public readonly record struct Appearance(object? Picture = null, object? Setting = null, Vector4 Detail = default);

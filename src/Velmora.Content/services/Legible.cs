namespace Velmora.Content.Services;

/// <summary>Marks a picture that a player reads, as a card's rank and suit, so that a sign over the game keeps off it as off text.</summary>
public sealed class Legible : Component;

namespace Velmora.Game.Framework;

/// <summary>The payload of a <see cref="MessageCenter"/> message.</summary>
public record KeyValuesUpdate(string Key, object? Values);

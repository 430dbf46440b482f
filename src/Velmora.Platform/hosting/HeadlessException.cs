namespace Velmora.Platform.Hosting;

/// <summary>A step that a player could not have taken, or a fault that nobody expected, in a headless run.</summary>
public sealed class HeadlessException(string message) : Exception(message);

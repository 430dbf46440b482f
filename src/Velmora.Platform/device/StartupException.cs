namespace Velmora.Platform.Device;

/// <summary>A condition under which the game cannot start. The message is one sentence, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

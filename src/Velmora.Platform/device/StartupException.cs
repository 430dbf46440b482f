namespace Velmora.Platform.Device;

/// <summary>
/// A condition under which the game cannot start. The message is one sentence, written for the player; <see cref="Kept"/> adds
/// what was left as it was, and where, for the box that a player who started the game from an icon reads.
/// </summary>
public sealed class StartupException(string message, string kept = "") : Exception(message)
{
    public string Kept { get; } = kept;
}

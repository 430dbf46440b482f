namespace Velmora.Game.Framework;

/// <summary>A message passes a gate when its level is at least the configured one.</summary>
public enum MyLogLevel
{
    Log,
    Warning,
    Exception,
    Assert,
    Error,
}

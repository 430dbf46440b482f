namespace Velmora.Game.Services;

/// <summary>Where the settings panel was opened: in the lobby, or inside a game.</summary>
public enum UIShowPos { LevelMap, GameIng }

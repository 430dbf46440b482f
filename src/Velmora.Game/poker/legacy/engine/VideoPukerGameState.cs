namespace Velmora.Game.Poker.Legacy;

/// <summary>Whether a legacy screen is in a double-up.</summary>
public enum VideoPukerGameState { None, Playing, Double }

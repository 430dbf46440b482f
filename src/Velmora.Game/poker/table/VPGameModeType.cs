namespace Velmora.Game.Poker.Table;

/// <summary>What a tap on the main row means: in <see cref="Double"/> a pick, otherwise a hold.</summary>
public enum VPGameModeType { None, Playing, Double }

namespace Velmora.Game.Services;

/// <summary>The tabs of the shop.</summary>
public enum ChargeType { Coins, Diamon, Powerups }

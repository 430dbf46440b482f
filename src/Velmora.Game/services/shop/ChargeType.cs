namespace Velmora.Game.Services;

/// <summary>A tab of the charge screen. Its value is the index of its button and of its page.</summary>
public enum ChargeType { Coins, Diamon, Powerups }

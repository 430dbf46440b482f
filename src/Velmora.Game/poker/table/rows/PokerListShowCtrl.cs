namespace Velmora.Game.Poker.Table;

/// <summary>Marks a row that is only shown. It has no behaviour.</summary>
public sealed class PokerListShowCtrl : Component;

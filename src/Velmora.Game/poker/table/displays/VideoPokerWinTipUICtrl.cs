namespace Velmora.Game.Poker.Table;

/// <summary>The big-win popup of the multi-hand table.</summary>
public sealed class VideoPokerWinTipUICtrl : WinTipPopup<VideoPokerWinTipUICtrl>;

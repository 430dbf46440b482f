using Velmora.Game.Poker.Table;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The big-win popup of the legacy screens.</summary>
public sealed class VideoPukerWinTipUICtrl : WinTipPopup<VideoPukerWinTipUICtrl>;

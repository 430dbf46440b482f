using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;

namespace Velmora.Game.Poker.Table;

public partial class GamePanel
{
    /// <summary>The tier of the round's win, by how many times it holds one hand's stake: 1 from 10, 2 from 20, 3 from 30.</summary>
    public virtual int GetNowWinTipIndex() =>
        (int)Math.Min(3, GameManager.m_WinDollarRound / ((long)GameManager.m_BetBase * GameManager.m_BetMulti) / 10);

    /// <summary>Celebrates a big win, then calls back; for a lesser one it calls back at once.</summary>
    public virtual void ShowWInTip(Action? callback)
    {
        var tier = GetNowWinTipIndex();
        if (tier == 0)
            callback?.Invoke();
        else
            this.After(1, () => VideoPokerWinTipUICtrl.ShowWinTip(tier, GameManager.m_WinDollarRound, callback));
    }
}

/*
 * Stores one "guide is over" flag per game in the device's preferences and opens guide steps only
 * while it is unset. TryOpenGuide picks the panel by game.
 */
using Velmora.Game.Framework;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using Velmora.Platform.Storage;

namespace Velmora.Game.Services;

/// <summary>Opens the steps of each game's guide panel until that guide is over, which holds for every account on the device.</summary>
public class GuideManager : SingleObject<GuideManager>
{
    public bool GetGuideLineOver(GamePalyType gamePalyType) => Preferences.GetInt(KeyOf(gamePalyType)) == 1;

    /// <summary>
    /// The index plays no part: the flag covers a game's whole guide, so callers may pass -1.
    /// </summary>
    public bool CheckCanGuide(GamePalyType gamePalyType, int index) => !GetGuideLineOver(gamePalyType);

    public void TryOpenGuide(GamePalyType gamePalyType, ITouristGuide? touristGuide, int index)
    {
        if (GetGuideLineOver(gamePalyType))
            return;

        // Other games have no panel here, and the call does nothing for them.
        if (gamePalyType is GamePalyType.SpecialBingo or GamePalyType.VideoBingo)
            BingoGuidePanel.instance.OpenGuide(index, touristGuide, gamePalyType);
        else if (gamePalyType is GamePalyType.VideoPokers)
            VideoPokerGuidePanel.instance.OpenGuide(index, touristGuide);
    }

    public void SetGuideLineOver(GamePalyType gamePalyType)
    {
        Preferences.SetInt(KeyOf(gamePalyType), 1);
        if (gamePalyType is GamePalyType.VideoPokers)
            VideoPokerGuidePanel.instance.ClosePanel();
    }

    public void Init() { }

    public void OnOverGuideProgess(GamePalyType gamePalyType, int index) { }

    /// <summary>
    /// Special bingo gives "SpecialBingoLineKey". Renaming an enum member changes its key, and a
    /// finished guide would then count as not over.
    /// </summary>
    static string KeyOf(GamePalyType gamePalyType) => $"{gamePalyType}LineKey";
}

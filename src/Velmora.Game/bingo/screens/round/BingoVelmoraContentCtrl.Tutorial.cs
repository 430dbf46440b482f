namespace Velmora.Game.Bingo.Screens;

// A new player's first round. Its steps come with the tutorial service.
public partial class BingoVelmoraContentCtrl
{
    public static bool IsTutorialRound => false;
}

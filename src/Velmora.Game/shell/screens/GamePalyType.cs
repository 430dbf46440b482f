/*
 * Numbers the play modes; zero is None, so an unset GamePalyType field reads as no mode.
 */
namespace Velmora.Game.Shell;

/// <summary>The play modes.</summary>
public enum GamePalyType
{
    None = 0,
    MultiSpritePukers = 1,
    VideoPokers = 2,
    MultiPukers = 3,
    SpecialBingo = 4,
    VideoBingo = 5,
}

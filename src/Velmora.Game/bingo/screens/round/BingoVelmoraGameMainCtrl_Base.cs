/*
 * Holds four fields for the background, the content object and its two scroll views, each tied by
 * path to a scene child and null until bound.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of the game screen.</summary>
public class BingoVelmoraGameMainCtrl_Base : BingoGameMainBase
{
    [Child("UnImprotant/Background")] protected Image _background = null!;
    [Child("BingoGameContent")] protected SceneObject _bingoGameContent = null!;
    [Child("BingoGameContent/BigCardScrollRect")] protected ScrollView _bigCardScrollRect = null!;
    [Child("BingoGameContent/SmallCardScrollRect")] protected ScrollView _smallCardScrollRect = null!;
}

namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of the game screen.</summary>
public class BingoVelmoraGameMainCtrl_Base : BingoGameMainBase
{
    protected Image _background = null!;
    protected SceneObject _bingoGameContent = null!;
    protected ScrollView _bigCardScrollRect = null!;
    protected ScrollView _smallCardScrollRect = null!;

    protected override void FindObjs()
    {
        _background = Find<Image>("UnImprotant/Background");
        _bingoGameContent = Find("BingoGameContent");
        _bigCardScrollRect = Find<ScrollView>("BingoGameContent/BigCardScrollRect");
        _smallCardScrollRect = Find<ScrollView>("BingoGameContent/SmallCardScrollRect");
    }
}

namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of the round's tip layer.</summary>
public class BingoVelmraGameTipUICtrl_Base : ViewBinding
{
    protected SceneObject _readingTip = null!;
    protected SceneObject _rocketAnimation = null!;
    protected SceneObject _buyRocket = null!;
    protected SceneObject _buyAddBall = null!;
    protected SceneObject _itemTypeEffects = null!;
    protected SceneObject _bingoEffect = null!;
    protected SceneObject _bingoLose = null!;
    protected SceneObject _tempContaner = null!;
    protected SceneObject _gameOverTip = null!;

    protected override void FindObjs()
    {
        _readingTip = Find("ReadingTip");
        _rocketAnimation = Find("RocketAnimation");
        _buyRocket = Find("BuyRocket");
        _buyAddBall = Find("BuyAddBall");
        _itemTypeEffects = Find("ItemTypeEffects");
        _bingoEffect = Find("BingoEffect");
        _bingoLose = Find("BingoLose");
        _tempContaner = Find("TempContaner");
        _gameOverTip = Find("GameOverTip");
    }

    /// <summary>The two count-ins.</summary>
    public class ReadingTip_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject read123 = self.Find("Read123");
        public readonly SceneObject readGo = self.Find("ReadGo");
    }

    public class BuyAddBall_IC(SceneObject self) : RoundOffer(self);

    public class BuyRocket_IC(SceneObject self) : RoundOffer(self);

    /// <summary>The parts of a bingo effect.</summary>
    public class BingoEffect_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject bingoType = self.Find("BingoType");
    }
}

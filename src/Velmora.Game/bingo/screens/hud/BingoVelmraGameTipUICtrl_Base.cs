/*
 * Binds the parts of the tip layer by path and wraps some of them in small classes that find their
 * own children when built. The two buy popups take their buttons and their opening and closing
 * from RoundOffer.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of the round's tip layer.</summary>
public class BingoVelmraGameTipUICtrl_Base : ViewBinding
{
    [Child("ReadingTip")] protected SceneObject _readingTip = null!;
    [Child("RocketAnimation")] protected SceneObject _rocketAnimation = null!;
    [Child("BuyRocket")] protected SceneObject _buyRocket = null!;
    [Child("BuyAddBall")] protected SceneObject _buyAddBall = null!;
    [Child("ItemTypeEffects")] protected SceneObject _itemTypeEffects = null!;
    [Child("BingoEffect")] protected SceneObject _bingoEffect = null!;
    [Child("BingoLose")] protected SceneObject _bingoLose = null!;
    [Child("TempContaner")] protected SceneObject _tempContaner = null!;
    [Child("GameOverTip")] protected SceneObject _gameOverTip = null!;

    /// <summary>The two count-ins.</summary>
    public class ReadingTip_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject read123 = self.Find("Read123");
        public readonly SceneObject readGo = self.Find("ReadGo");
    }

    /// <summary>
    /// Adds no members, but RoundOffer looks for Content, Content/Buy and Content/NoBuy under self,
    /// so the popup needs those names.
    /// </summary>
    public class BuyAddBall_IC(SceneObject self) : RoundOffer(self);

    public class BuyRocket_IC(SceneObject self) : RoundOffer(self);

    /// <summary>The parts of a bingo effect.</summary>
    public class BingoEffect_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        /// <summary>
        /// Found once, under the given self, so each effect object needs its own wrapper.
        /// </summary>
        public readonly SceneObject bingoType = self.Find("BingoType");
    }
}

using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of the round's tool layer.</summary>
public class BingoVelmraToolUICtrl_Base : ViewBinding
{
    [Child("SmallCaradLayout")] protected SceneObject _smallCaradLayout = null!;
    [Child("BigCardLayout")] protected SceneObject _bigCardLayout = null!;
    [Child("TempContaner")] protected SceneObject _tempContaner = null!;
    [Child("Prefabs")] protected SceneObject _prefabs = null!;
    [Child("TipMissBall")] protected SceneObject _tipMissBall = null!;

    /// <summary>The templates that the layer copies.</summary>
    public class Prefabs_IC(SceneObject self)
    {
        public readonly SceneObject self = self;

        /// <summary>One ball for each column of a card.</summary>
        public readonly SceneObject ballprefabs = self.Find("Ballprefabs");
        public readonly SceneObject typeIcon = self.Find("TypeIcon");
    }

    /// <summary>The tip about missed balls.</summary>
    public class TipMissBall_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject tipConent = self.Find("TipConent");
        public readonly Label contentText = self.Find<Label>("TipConent/ContentText");
        public readonly SceneObject contentShowPos = self.Find("ContentShowPos");
        public readonly SceneObject missIcon = self.Find("MissIcon");
    }
}

namespace Velmora.Game.Shell;

// What a burst of flying objects is made of.
public partial class TipUIManagerCtrl
{
    /// <summary>The layer's own flying icons, each named like its template.</summary>
    public enum FlyObjType { None, Coin, Diamon, Xp, Power, GemPoint }

    public enum FlyMoveType { Line, Curve, Bezier }

    /// <summary>Copies of one object that fly, one after another, between two points of the screen.</summary>
    public class MultipleFlyData
    {
        /// <summary>What is copied; without it, the icon of <see cref="objType"/>.</summary>
        public SceneObject? prefab;
        public FlyObjType objType;
        public int count = 1;
        public int maxCount = 7;

        /// <summary>Seconds that each copy flies.</summary>
        public float time = 1;

        /// <summary>Seconds between two starts.</summary>
        public float interval = 0.2f;
        public Vector2 startPos;
        public Vector2 endPos;

        /// <summary>Without it, a copy that has arrived is the caller's.</summary>
        public bool isDestroy = true;
        public FlyMoveType moveType = FlyMoveType.Bezier;
        public Action<int, SceneObject>? perStart;
        public Action<int, SceneObject>? perFinish;
        public Action? finish;
    }
}

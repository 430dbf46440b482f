/*
 * Throws a random number of images from the centre, each moved, turned, scaled and tinted by one
 * tween. Play picks the count and the directions, GetImage takes an image from the pool or creates
 * one, and Launch runs its flight. When the tween ends, ReleaseImage hides the image and pools it
 * for a later burst.
 */
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Widgets;

/// <summary>Bursts pooled sprite pieces out of its centre, one into each sector of an angle. Ranges are (least, most).</summary>
public class SpriteExplode : Component
{
    public Image? SpritePrefab;
    public Sprite[] Sprites = [];
    public Vector2 CountRange = new(5, 10);
    public Vector2 DistanceRange = new(50, 150);
    public Vector2 LifeTimeRange = new(0.5f, 1);

    /// <summary>Degrees clockwise from straight up.</summary>
    public Vector2 AngleRange = new(0, 360);

    /// <summary>Degrees a second.</summary>
    public Vector2 RotationRange = new(35, 45);

    public Color LiftStartColor = Color.White;
    public Color LiftEndColor = Color.White;
    public Curve? LiftColorCurve;
    public Vector2 LiftStartSize = Vector2.One;
    public Vector2 LiftEndSize = Vector2.One;
    public Curve? LiftSizeCurve;

    readonly List<Image> imageCaches = [];

    public void Play()
    {
        if (!SpritePrefab.IsAlive() || Sprites.IsEmpty())
            return;
        var count = (int)MathF.Round(Pick(CountRange));
        Sprites.Confuse();
        // Piece i gets a random angle inside its own sector: 8 pieces over 0 to 360 have sectors
        // of 45 degrees, so piece 2 flies between 90 and 135. With a count of 0 the sector is not
        // used.
        var sector = (AngleRange.Y - AngleRange.X) / count;
        for (var i = 0; i < count; i++)
            Launch(GetImage(i % Sprites.Length), AngleRange.X + sector * (i + RandomHelper.randomValue));
    }

    public Image GetImage(int spriteIndex)
    {
        var image = imageCaches.PopTail() ?? PCF.CreateObj(SpritePrefab!.Object, Object).Require<Image>();
        image.Sprite = Sprites[spriteIndex];
        image.Object.SetActive(true);
        image.SetNativeSize();
        return image;
    }

    /// <summary>
    /// Release an image once per GetImage; a second time would pool it twice and let two pieces
    /// share it.
    /// </summary>
    public void ReleaseImage(Image image)
    {
        image.Object.SetActive(false);
        imageCaches.Add(image);
    }

    static float Pick(Vector2 range) => RandomHelper.Random(range.X, range.Y);

    static float Shaped(Curve? curve, float t) => Math.Clamp(curve?.At(t) ?? t, 0, 1);

    void Launch(Image image, float degrees)
    {
        var piece = image.Object;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var target = new Vector2(sin, cos) * Pick(DistanceRange);
        var life = Pick(LifeTimeRange);
        var (startRotation, endRotation) = (piece.Rotation, life * Pick(RotationRange));
        // Both sizes are (least, most) ranges, not width and height: one number is picked and
        // scales both axes.
        var (startScale, endScale) = (Pick(LiftStartSize), Pick(LiftEndSize));

        // A reused piece still has the place, scale and colour in which its last flight ended, so
        // it is reset before the tween's first step.
        Show(0);
        Tweens.Value(0, 1, life, Show).OwnedBy(piece).Then(() => ReleaseImage(image));

        void Show(float t)
        {
            piece.LocalPosition = target * t;
            piece.Rotation = float.Lerp(startRotation, endRotation, t);
            piece.Scale = new Vector2(float.Lerp(startScale, endScale, Shaped(LiftSizeCurve, t)));
            image.Color = Color.Lerp(LiftStartColor, LiftEndColor, Shaped(LiftColorCurve, t));
        }
    }
}

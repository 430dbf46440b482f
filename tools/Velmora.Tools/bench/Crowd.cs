/*
 * Builds a scene whose sprites move by a formula of their index and the frame number alone.
 * BareCrowd reads the same counts, pictures, positions, texts and lettering to paint the picture
 * without a scene, and the bench compares the two costs. A change to what is drawn here must
 * therefore reach BareCrowd.Paint too.
 */
using Velmora.Content.Kit;
using static Velmora.Fixtures.SampleParts;

namespace Velmora.Tools;

/// <summary>
/// The yardstick picture as a scene: a background, 255 moving sprites of 51 different pictures, as a screen's balls, cards and
/// badges are, and 100 outlined labels.
/// </summary>
sealed class Crowd : Component
{
    public const int SpriteCount = 255, PictureCount = 51, LabelCount = 100;

    public static readonly TextStyle Lettering = new(26) { Outline = "#150b3d", Drop = 0 };

    /// <summary>The ball in as many hues, each a picture of its own.</summary>
    public static readonly Sprite[] Pictures = [.. Enumerable.Range(0, PictureCount).Select(index => Sprite.Painted(Ball.Size.X, Ball.Size.Y, p =>
    {
        // The hues lie about 7 degrees apart, from 0 to about 353, so the last does not come round
        // to the first.
        var hue = SkiaSharp.SKColor.FromHsv(index * 360f / PictureCount, 55, 100);
        using (p.Tinted(Color.FromBytes(hue.Red, hue.Green, hue.Blue)))
            p.Sprite(Ball, p.Bounds);
    }))];

    readonly SceneObject[] sprites = [.. Enumerable.Range(0, SpriteCount).Select(index => Picture("Ball", new Image { Sprite = PictureOf(index) }))];

    /// <summary>
    /// Sprites 0, 51, 102, 153 and 204 share picture 0, while neighbours always differ.
    /// </summary>
    public static Sprite PictureOf(int sprite) => Pictures[sprite % PictureCount];

    /// <summary>
    /// Gives 15 rows of 17, each sprite circling its place at a radius of 12 about every 126
    /// frames. Sprite 20 is in column 3 of row 1, so it circles (295, 105).
    /// </summary>
    public static Vector2 SpriteAt(int index, int frame) =>
        new Vector2(70 + index % 17 * 75, 60 + index / 17 * 45)
        + 12 * new Vector2(MathF.Sin(index + frame / 20f), MathF.Cos(index + frame / 20f));

    /// <summary>
    /// Ten labels a row: label 23 lies at (472, 200).
    /// </summary>
    public static Vector2 LabelAt(int index) => new(82 + index % 10 * 130, 60 + index / 10 * 70);

    public static string LabelText(int index) => $"{(index + 1) * 1250:N0}";

    public static Crowd Build()
    {
        var crowd = new Crowd();
        var root = Node("Crowd", Screen.Size).With(new Image { Sprite = Ground }).With(crowd).Holding(crowd.sprites).Enter();
        root.Position = Screen.Center;
        for (var i = 0; i < LabelCount; i++)
            Node("Label", new(124, 40)).With(new Label { Text = LabelText(i), Style = Lettering }).Enter(root).Position = LabelAt(i);
        return crowd;
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < sprites.Length; i++)
            sprites[i].Position = SpriteAt(i, Clock.Frame);
    }
}

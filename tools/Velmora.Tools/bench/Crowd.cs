using Velmora.Content.Kit;
using static Velmora.Fixtures.SampleParts;

namespace Velmora.Tools;

/// <summary>The yardstick picture as a scene: a background, 255 moving sprites and 100 outlined labels.</summary>
sealed class Crowd : Component
{
    public const int SpriteCount = 255, LabelCount = 100;

    public static readonly TextStyle Lettering = new(26) { Outline = "#150b3d", Drop = 0 };

    readonly SceneObject[] sprites = [.. Enumerable.Range(0, SpriteCount).Select(_ => Picture("Ball", new Image { Sprite = Ball }))];

    public static Vector2 SpriteAt(int index, int frame) =>
        new Vector2(70 + index % 17 * 75, 60 + index / 17 * 45)
        + 12 * new Vector2(MathF.Sin(index + frame / 20f), MathF.Cos(index + frame / 20f));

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

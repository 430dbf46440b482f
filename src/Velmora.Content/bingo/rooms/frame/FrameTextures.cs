namespace Velmora.Content.Bingo;

/// <summary>Materials for a card's frame, as its <see cref="CardLook.Texture"/>. They shade whatever colour the frame has.</summary>
public static class FrameTextures
{
    public static void Wood(Painter p)
    {
        var scatter = new Random(3);
        for (var y = 4f; y < p.Bounds.Height; y += 7)
        {
            var grain = Shape.Path($"M0 {y}q108 {scatter.Next(-9, 9)} 216 0t216 0");
            p.Stroke(grain, scatter.Next(3) == 0 ? "#ffffff22" : "#00000026", scatter.Next(1, 4));
        }
    }

    public static void Bricks(Painter p)
    {
        const float Length = 54, Course = 26;
        var scatter = new Random(3);
        for (var row = 0; row * Course < p.Bounds.Height; row++)
        {
            for (var x = row % 2 * -Length / 2; x < p.Bounds.Width; x += Length)
            {
                var light = Color.White.WithAlpha(scatter.NextSingle() * 0.2f);
                p.Fill(Shape.Rounded(x, row * Course, Length, Course, 4), light, "#00000050", 2);
            }
        }
    }
}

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

    /// <summary>
    /// Stones laid in courses of one height and of lengths between two, each course starting at its own offset so that the
    /// joints wander. Each stone is painted by <paramref name="stone"/>, in its place and with the same scatter every time.
    /// </summary>
    public static void Courses(Painter p, float height, (float Least, float Most) length, int seed, Action<Rect, Random> stone)
    {
        var scatter = new Random(seed);
        for (var y = 0f; y < p.Bounds.Height; y += height)
        {
            var x = -scatter.NextSingle() * length.Most;
            while (x < p.Bounds.Width)
            {
                var block = new Rect(x, y, float.Lerp(length.Least, length.Most, scatter.NextSingle()), height);
                stone(block, scatter);
                x += block.Width;
            }
        }
    }
}

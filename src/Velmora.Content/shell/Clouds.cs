namespace Velmora.Content.Shell;

/// <summary>The clouds behind which one screen is swapped for another. Their clip starts with them closed, and parts them.</summary>
static class Clouds
{
    const float Seconds = 0.55f;

    /// <summary>The clouds of the left half from back to front; the right half is their mirror image, a little lower.</summary>
    static readonly (float X, float Y, float Scale)[] Bank =
        [(-480, 330, 0.95f), (-130, 290, 0.85f), (-560, 60, 1), (-190, 20, 0.95f), (-520, -250, 1.05f), (-150, -290, 1)];

    public static SceneObject Cover(string name)
    {
        var sky = Sprite.Painted(64, 64, p => p.Fill(p.Bounds, Brush.Vertical("#6d48dc", "#d48be0")));
        var cover = Group(name, Screen.Width, Screen.Height, Picture("Sky", sky, Screen.Width, Screen.Height)).Blocking();
        var part = Clip.Once("Part").Alpha("Sky", (0.05f, 1), (0.25f, 0)).Scale("Logo", (0, 1), (0.2f, 0, Ease.InQuad));
        foreach (var (depth, (x, y, scale)) in Bank.Index())
        {
            foreach (var side in new[] { 1, -1 })
            {
                var dusk = Color.Lerp("#8f6ff0", "#ffc4ec", (depth + 0.3f * side + 0.3f) / Bank.Length);
                var cloud = Picture($"Cloud{cover.ChildCount}", "Kit/Cloud").Tinted(dusk);
                var from = new Vector2(side * x, side > 0 ? y : y - 55);
                var to = new Vector2(side * (x - 1000), from.Y * 1.2f);
                cover.Holding((side > 0 ? cloud : cloud.Mirrored()).Scaled(scale).At(from.X, from.Y));
                part = part.Move(cloud.Name, (0.025f * (Bank.Length - 1 - depth), from), (Seconds, to.X, to.Y, Ease.InQuad));
            }
        }

        return cover.Holding(Group("Logo", Radiance(820, Color.White), Picture("Name", "Kit/Logo", 700, 252))).Animated(part);
    }
}

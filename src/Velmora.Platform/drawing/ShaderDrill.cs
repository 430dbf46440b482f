namespace Velmora.Platform.Drawing;

/// <summary>
/// A graphics driver compiles a program for every way of drawing when it first meets it, which can take a tenth of a second.
/// The drill goes through those ways in the first frames, one each, on a speck that the scene then covers.
/// </summary>
sealed class ShaderDrill
{
    const int Side = 8;

    readonly Queue<Action<DrawContext, Vector2>> left = new(Exercises());

    public void Advance(DrawContext context, Vector2 place)
    {
        if (left.TryDequeue(out var exercise))
            exercise(context, place);
    }

    static IEnumerable<Action<DrawContext, Vector2>> Exercises()
    {
        Matrix3x2[] poses = [Matrix3x2.CreateScale(1, -1), Matrix3x2.CreateScale(0.9f, -0.9f), Matrix3x2.CreateRotation(0.5f)];
        return
            from way in Ways()
            from pose in poses
            from alpha in new[] { 1, 0.5f }
            select (Action<DrawContext, Vector2>)((context, place) =>
            {
                context.Aim(pose * Matrix3x2.CreateTranslation(Vector2.Round(place)), alpha, Shade.Plain);
                context.Material = null;
                way(context);
            });
    }

    static IEnumerable<Action<DrawContext>> Ways()
    {
        var sprite = Sprite.FromText(new TextBlock("0", new TextStyle(Side)), alignment: 0);
        var speck = new Rect(Vector2.Zero, sprite.Size);
        foreach (var tint in new[] { Color.White, Color.Black })
            yield return context => context.Draw(sprite, speck, tint);
        yield return context => context.Draw(null, speck, Color.Black);
        yield return context => context.DrawSector(sprite, speck, 90, Color.White);
    }
}

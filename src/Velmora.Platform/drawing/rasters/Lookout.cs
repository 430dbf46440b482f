namespace Velmora.Platform.Drawing;

/// <summary>Goes round the whole scene, a stretch each frame, and has the pixels of hidden graphics made before they are shown.</summary>
sealed class Lookout(RasterCache rasters)
{
    /// <summary>
    /// A closed screen's pictures stay until the round that began after it closed has ended, through the first frames of the screen
    /// that came, whose own pictures come then: with half as many, a bingo room of two to four thousand objects took 11 to 21 frames
    /// a round, and held the pictures of the screen before it at the game's highest use of memory.
    /// </summary>
    const int ObjectsPerFrame = 400;

    readonly Queue<SceneObject> ahead = [];

    public void Advance(IReadOnlyList<SceneObject> roots)
    {
        if (ahead.Count == 0)
        {
            rasters.BeginSurvey();
            Enqueue(roots);
        }
        for (var left = ObjectsPerFrame; left > 0 && ahead.TryDequeue(out var obj); left--)
        {
            if (obj.IsDestroyed)
                continue;
            for (var i = 0; i < obj.Components.Count; i++)
                (obj.Components[i] as Graphic)?.Foresee(rasters);
            Enqueue(obj.Children);
        }
    }

    void Enqueue(IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
            ahead.Enqueue(objects[i]);
    }
}

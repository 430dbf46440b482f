namespace Velmora.Platform.Drawing;

/// <summary>Goes round the whole scene, a stretch each frame, and has the pixels of hidden graphics made before they are shown.</summary>
sealed class Lookout(RasterCache rasters)
{
    const int ObjectsPerFrame = 200;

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

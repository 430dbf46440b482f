using System.Runtime.InteropServices;

namespace Velmora.Platform.UI;

/// <summary>The active graphics from bottom to top, with what their ancestors do to them. Drawing and hit testing share this order.</summary>
sealed class DrawList
{
    /// <summary>Room for shadows and outlines around a rectangle that is out of view.</summary>
    const float Overhang = 48;

    readonly List<Item> items = [];
    int layerCount;

    public ReadOnlySpan<Item> Gather(IReadOnlyList<SceneObject> roots)
    {
        items.Clear();
        layerCount = 0;
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i], new Item());
        var all = CollectionsMarshal.AsSpan(items);
        all.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return all;
    }

    void Visit(SceneObject obj, Item inherited)
    {
        if (!obj.ActiveInHierarchy)
            return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            inherited = components[i] switch
            {
                { IsActiveAndEnabled: false } => inherited,
                DrawLayer { OverridesOrder: true } layer => inherited with { Rank = (layer.Order, ++layerCount, 0) },
                FadeGroup group => inherited.Under(group),
                PointerShading shading => inherited.Under(shading),
                Clipper => inherited with { Clip = inherited.Clip.Intersect(obj.WorldBounds) },
                Camera { Target: not null } => inherited with { Clip = default },
                _ => inherited,
            };
        }
        if (inherited.Clip.IsEmpty)
            return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                items.Add(inherited with { Graphic = graphic, Rank = inherited.Rank with { Index = items.Count } });
        }
        for (var i = 0; i < obj.ChildCount; i++)
            Visit(obj.GetChild(i), inherited);
    }

    public readonly record struct Item()
    {
        public Graphic Graphic { get; init; } = null!;
        public (int Order, int Layer, int Index) Rank { get; init; }
        public Rect Clip { get; init; } = Screen.Rect;
        public float Alpha { get; init; } = 1;
        public bool IsReachable { get; init; } = true;
        public Shade Shade { get; init; }
        public Matrix3x2 Distortion { get; init; } = Matrix3x2.Identity;

        public bool IsVisible =>
            Alpha * Graphic.Alpha > 0.002f
            && Graphic.Object.LocalToWorld.GetDeterminant() != 0
            && (!Graphic.StaysInRect || Clip.Overlaps(Graphic.Object.WorldBounds.Grown(Overhang)));

        public Item Under(FadeGroup group) => this with { Alpha = Alpha * group.Alpha, IsReachable = IsReachable && group.CatchesPointer };

        public Item Under(PointerShading shading) =>
            shading.Shade is var shade ? this with { Shade = shade, Distortion = shading.Distortion(shade) * Distortion } : this;

        public bool Catches(Vector2 point) =>
            IsReachable && Graphic.CatchesPointer && Clip.Contains(point) && Graphic.Object.Contains(point);
    }
}

using System.Runtime.InteropServices;

namespace Velmora.Platform.UI;

/// <summary>
/// The active graphics from bottom to top, with what their ancestors do to them. Drawing and hit testing share this order.
/// </summary>
sealed class DrawList(bool onlyCatchers = false)
{
    /// <summary>
    /// Room for shadows and outlines around a rectangle: one that is out of view by less may still show, and one whose look changed
    /// is drawn again this far around it.
    /// </summary>
    internal const float Overhang = 48;

    readonly List<Item> items = [];
    readonly List<Layer> layers = [];
    int layerCount;

    /// <summary>What the last <see cref="Gather"/> found.</summary>
    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Item> Gather(IReadOnlyList<SceneObject> roots)
    {
        layerCount = 0;
        var ground = OpenLayer(0);
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i], new Item(), ground);

        var used = CollectionsMarshal.AsSpan(layers)[..layerCount];
        used.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        items.Clear();
        foreach (var layer in used)
        {
            items.AddRange(layer.Items);
            layer.Items.Clear();
        }
        return CollectionsMarshal.AsSpan(items);
    }

    Layer OpenLayer(int order)
    {
        if (layerCount == layers.Count)
            layers.Add(new Layer());
        layers[layerCount].Rank = (order, layerCount);
        return layers[layerCount++];
    }

    void Visit(SceneObject obj, Item inherited, Layer layer)
    {
        if (!obj.ActiveInHierarchy)
            return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is DrawLayer { IsActiveAndEnabled: true, OverridesOrder: true } own)
                layer = OpenLayer(own.Order);
            inherited = components[i] switch
            {
                { IsActiveAndEnabled: false } => inherited,
                FadeGroup group => inherited.Under(group),
                PointerShading shading => inherited.Under(shading),
                Clipper => inherited with { Clip = inherited.Clip.Intersect(obj.WorldBounds) },
                Camera { Target: not null } => inherited with { Clip = default },
                StillLayer still => inherited with { Still = still },
                _ => inherited,
            };
        }
        if (inherited.Clip.IsEmpty)
            return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic && (graphic.CatchesPointer || !onlyCatchers))
                layer.Items.Add(inherited with { Graphic = graphic });
        }
        for (var i = 0; i < obj.ChildCount; i++)
            Visit(obj.GetChild(i), inherited, layer);
    }

    sealed class Layer
    {
        public List<Item> Items { get; } = [];
        public (int Order, int Index) Rank { get; set; }
    }

    public readonly record struct Item()
    {
        public Graphic Graphic { get; init; } = null!;
        public Rect Clip { get; init; } = Screen.Rect;
        public float Alpha { get; init; } = 1;
        public bool IsReachable { get; init; } = true;
        public Shade Shade { get; init; }
        public Matrix3x2 Distortion { get; init; } = Matrix3x2.Identity;

        /// <summary>The innermost tree above the graphic that is drawn on a layer of its own, if any.</summary>
        public StillLayer? Still { get; init; }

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

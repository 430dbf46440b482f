namespace Velmora.Content.Kit;

/// <summary>Chainable settings of a template's objects. Positions are those of an object's middle from its parent's middle, y up.</summary>
public static class Arranging
{
    extension(SceneObject obj)
    {
        public SceneObject At(float x, float y) => obj.Set(o => o.AnchoredPosition = new Vector2(x, y));

        /// <summary>Placed from one of the parent's <see cref="Anchor"/> points.</summary>
        public SceneObject At(Vector2 anchor, float x, float y) => obj.Set(o => o.AnchorMin = o.AnchorMax = anchor).At(x, y);

        public SceneObject Sized(float width, float height) => obj.Set(o => o.Size = new Vector2(width, height));

        /// <summary>Follows the parent's rectangle, less a margin.</summary>
        public SceneObject Stretched(float sides = 0, float ends = 0) =>
            obj.Set(o => (o.AnchorMin, o.AnchorMax, o.ExtraSize) = (Vector2.Zero, Vector2.One, -2 * new Vector2(sides, ends)));

        public SceneObject Pivoted(Vector2 pivot) => obj.Set(o => o.Pivot = pivot);

        public SceneObject Scaled(float scale) => obj.Set(o => o.Scale *= scale);

        public SceneObject Mirrored() => obj.Set(o => o.Scale *= new Vector2(-1, 1));

        /// <summary>Degrees anticlockwise.</summary>
        public SceneObject Turned(float degrees) => obj.Set(o => o.Rotation = degrees);

        public SceneObject Named(string name) => obj.Set(o => o.Name = name);

        public SceneObject Hidden(bool hidden = true) => obj.Set(o => o.SetActive(!hidden));

        public SceneObject Tinted(Color color) => obj.Set(o => o.Require<Graphic>().Color = color);

        /// <summary>Fades the whole tree.</summary>
        public SceneObject Faded(float alpha = 1) => obj.With<FadeGroup>(group => group.Alpha = alpha);

        /// <summary>Where a label's text lies in its rectangle.</summary>
        public SceneObject Aligned(Vector2 anchor) => obj.With<Label>(label => label.Alignment = anchor);

        public SceneObject Clipped() => obj.With<Clipper>();

        public SceneObject Layered(int order) => obj.With<DrawLayer>(layer => layer.Order = order);

        /// <summary>Stops the pointer at its rectangle.</summary>
        public SceneObject Blocking() => obj.Set(o => (o.Get<Graphic>() ?? o.Add<HitArea>()).CatchesPointer = true);

        /// <summary>Makes any object a button that answers hover and press.</summary>
        public SceneObject Clickable() => obj.Clickable<Button>();

        /// <summary>The same, with a control of another kind.</summary>
        public SceneObject Clickable<TControl>(Action<TControl>? setUp = null) where TControl : Component, new() =>
            obj.Blocking().With(setUp).With<PointerShading>();

        /// <summary>Binds the button at a path to a method of this object's component.</summary>
        public SceneObject OnClick<T>(string buttonPath, Action<T> call) where T : Component =>
            obj.Set(o => o.Find<Button>(buttonPath).Clicked.Bind(() => call(o.Require<T>())));

        /// <summary>Clips for code to play; the first is the default.</summary>
        public SceneObject Animated(params Clip[] clips) => obj.With<ClipPlayer>(player => player.Clips = [.. player.Clips, .. clips]);

        /// <summary>Like <see cref="Animated"/>, but the first clip plays by itself whenever the object is shown.</summary>
        public SceneObject Playing(params Clip[] clips) => obj.Animated(clips).With<ClipPlayer>(player => player.AutoPlay = true);

        /// <summary>Adds a component unless it is there, and sets it up. The children given so far can be found from its object.</summary>
        public SceneObject With<T>(Action<T>? setUp = null) where T : Component, new()
        {
            var component = obj.GetOrAdd<T>();
            setUp?.Invoke(component);
            return obj;
        }

        public SceneObject With(Component component) => obj.Set(o => o.Add(component));

        /// <summary>Appends children.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(obj);
            return obj;
        }

        public SceneObject Set(Action<SceneObject> change)
        {
            change(obj);
            return obj;
        }
    }
}

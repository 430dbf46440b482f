namespace Velmora.Platform.UI;

/// <summary>Draws a text in its rectangle. By default one line, centred, and made smaller where it would not fit.</summary>
public class Label : Graphic
{
    const int MostRemembered = 1500;

    // Labels that say the same thing the same way share their pixels.
    static readonly Dictionary<Setting, Sprite> Typesets = [];

    Setting shownSetting;
    Sprite? shown;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value ?? "";
            Object?.InvalidateLayout();
        }
    } = "";

    public TextStyle Style { get; set; } = new(24);

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style.Sized(value);
    }

    /// <summary>Where the text lies in the rectangle: one of <see cref="Anchor"/>'s.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>When false the text keeps its size and may overflow.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Makes the rectangle follow the text: its height when it wraps, otherwise its width.</summary>
    public bool SizesToText { get; set; }

    /// <summary>The text's size before any shrinking.</summary>
    public Vector2 PreferredSize => new TextBlock(Text, Style, Wraps ? Object.Size.X : float.PositiveInfinity).Size;

    /// <summary>Where the letters are, in the object's own space.</summary>
    public Rect TextRect => Typeset().Size is var size ? new Rect(Object.Rect.Min + (Object.Size - size) * Alignment, size) : default;

    protected internal override bool StaysInRect => ShrinksToFit;

    protected internal override Appearance? Appearance =>
        new(Text, Style, new Vector4(Alignment, Wraps ? 1 : 0, ShrinksToFit ? 1 : 0));

    protected override void OnLayout()
    {
        if (SizesToText)
            Object.Size = Wraps ? Object.Size with { Y = PreferredSize.Y } : Object.Size with { X = PreferredSize.X };
    }

    protected override void Draw(DrawContext context)
    {
        if (Text != "")
            context.Draw(Typeset(), TextRect, Color);
    }

    internal override void Foresee(RasterCache rasters)
    {
        if (Text != "")
            rasters.Expect(Typeset(), 1);
    }

    Sprite Typeset()
    {
        var setting = new Setting(Text, Style, Object.Size, Alignment.X, Wraps, ShrinksToFit);
        if (shown is not null && setting == shownSetting)
            return shown;
        if (Typesets.Count >= MostRemembered)
            Typesets.Clear();
        if (!Typesets.TryGetValue(setting, out shown))
            Typesets[setting] = shown = setting.ToSprite();
        shownSetting = setting;
        return shown;
    }

    readonly record struct Setting(string Text, TextStyle Style, Vector2 Room, float Alignment, bool Wraps, bool Shrinks)
    {
        public Sprite ToSprite() => Sprite.FromText(
            Shrinks ? TextBlock.Fitted(Text, Style, Room, Wraps) : new TextBlock(Text, Style, Wraps ? Room.X : float.PositiveInfinity),
            Alignment);
    }
}

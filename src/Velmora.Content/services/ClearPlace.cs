namespace Velmora.Content.Services;

/// <summary>
/// Keeps a small sign over the game clear of the text and the controls of every screen: it stays where it is while none of
/// them lies under it, and otherwise moves to the first of its places where none does.
/// </summary>
sealed class ClearPlace : Component
{
    /// <summary>How often the sign looks under itself; the screens under it change far less often.</summary>
    const float LooksEvery = 0.5f;

    /// <summary>A control larger than this share of the screen is a ground that takes clicks, as a popup's shield does.</summary>
    const float LargestControl = 0.2f;

    /// <summary>How far the sign keeps from what it must not cover, so as not to touch it either.</summary>
    const float Gap = 4;

    float wait;

    /// <summary>The middles of the places that the sign may take, on the screen, the one to take first first.</summary>
    public Vector2[] Places { get; set; } = [];

    protected override void OnLateUpdate()
    {
        if ((wait -= Clock.UnscaledDeltaTime) > 0)
            return;

        wait = LooksEvery;
        var covered = Covered();
        var usable = covered.Where(part => part.IsUsable).Select(part => part.Rect).ToList();
        var all = covered.ConvertAll(part => part.Rect);

        // A control that cannot be pressed now, as a button greyed out while cards turn, may be covered where nothing else is free.
        _ = Settle(all) || Settle(usable);
    }

    /// <summary>Stays or moves where none of these parts lies, if it can.</summary>
    bool Settle(List<Rect> taken)
    {
        var size = Object.WorldBounds.Size;
        if (!taken.Exists(Object.WorldBounds.Overlaps))
            return true;

        foreach (var place in Places)
        {
            if (!taken.Exists(Rect.Around(place, size).Overlaps))
            {
                Object.Position = place;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Where letters, a legible picture or a control show on the screen, and whether those are read or can be used now. A label
    /// counts only where its letters are, as a wide one holding a short text leaves the rest of its room bare.
    /// </summary>
    List<(Rect Rect, bool IsUsable)> Covered() =>
    [
        .. from root in Stage.Current.Roots
           from obj in root.Tree(includeInactive: false)
           where !obj.IsWithin(Object)
           let control = obj.Get<Graphic>() is { Enabled: true, CatchesPointer: true } ? PointerRouter.Receiver<IPressable>(obj)?.Get<Control>() : null
           let text = obj.Get<Label>() is { Enabled: true, Text: not "" } label ? label : null
           let isRead = text is not null || obj.Get<Legible>() is not null
           where isRead || control is not null
           let part = (text is not null && control is null ? text.TextRect.Transformed(obj.LocalToWorld) : obj.WorldBounds).Intersect(Screen.Rect)
           where !part.IsEmpty && part.Width * part.Height < LargestControl * Screen.Width * Screen.Height
           select (part.Grown(Gap), isRead || control is { IsInteractable: true }),
    ];
}

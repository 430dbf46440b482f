namespace Velmora.Content.Bingo;

/// <summary>
/// Moves a sideways scroll view by its arrows "Left" and "Right" on the edges "LeftEdge" and "RightEdge", each edge shown only
/// while there is more on its side. The view rests only at a page, so that what lies at rest by a side of the screen lies wholly
/// on it or beyond it: a drag, or the wheel once it is still, carries the view on to the next page in its direction, or back
/// after a nudge.
/// </summary>
sealed class MapPaging : Component
{
    const float Seconds = 0.5f;

    /// <summary>A move shorter than this falls back to the page that it left.</summary>
    const float Nudge = 40;

    /// <summary>How far ahead a fling's speed carries the page that it comes to.</summary>
    const float FlingSeconds = 0.25f;

    /// <summary>How long a view moved by the wheel waits for the next notch before it settles.</summary>
    const float WheelPause = 0.4f;

    ScrollView view = null!;
    SceneObject left = null!, right = null!;
    Tween? glide;
    float rest, stillFor, lastPassed;
    bool dragged;

    /// <summary>How far one page lies from the next.</summary>
    public float PageWidth { get; set; } = Screen.Width;

    /// <summary>The part of the content that is in view at first: the first page that shows it.</summary>
    public SceneObject? StartsAt { get; set; }

    float Travel => Math.Max(0, view.Content.Size.X - Screen.Width);

    float Passed
    {
        get => -view.Content.AnchoredPosition.X;
        set => view.Content.AnchoredPosition = new Vector2(-Math.Clamp(value, 0, Travel), 0);
    }

    /// <summary>Where the view may rest: a whole number of pages from the start, and the end.</summary>
    List<float> Rests =>
        [.. Enumerable.Range(0, (int)MathF.Ceiling(Travel / PageWidth - 0.01f)).Select(page => page * PageWidth), Travel];

    protected override void OnStart()
    {
        (view, left, right) = (Object.Require<ScrollView>(), Object.Find("LeftEdge"), Object.Find("RightEdge"));
        left.Find<Button>("Left").Clicked.Add(() => Turn(-1));
        right.Find<Button>("Right").Clicked.Add(() => Turn(1));
        view.Scrolled.Add(_ => ShowArrows());
        var start = StartsAt?.AnchoredPosition.X ?? 0;
        Passed = rest = Rests.Find(at => start < at + (Screen.Width + PageWidth) / 2);
        lastPassed = Passed;
        ShowArrows();
    }

    protected override void OnDisable() => (dragged, stillFor) = (false, 0);

    protected override void OnLateUpdate()
    {
        var moved = Passed != lastPassed;
        lastPassed = Passed;
        if (view.IsDragging)
        {
            glide?.Kill();
            dragged = true;
            return;
        }

        if (glide is { IsRunning: true } || MathF.Abs(Passed - rest) < 0.5f)
        {
            (dragged, stillFor) = (false, 0);
            return;
        }

        stillFor = moved ? 0 : stillFor + Clock.UnscaledDeltaTime;
        if (dragged || stillFor >= WheelPause)
            Settle();
    }

    void Settle()
    {
        var rests = Rests;
        var ahead = Passed - view.Velocity.X * FlingSeconds;
        var next = rests.MinBy(at => MathF.Abs(at - ahead));
        if (next == rest && MathF.Abs(ahead - rest) >= Nudge)
            next = rests[Math.Clamp(rests.IndexOf(rest) + Math.Sign(ahead - rest), 0, rests.Count - 1)];
        GlideTo(next);
    }

    void Turn(int pages)
    {
        var rests = Rests;
        GlideTo(rests[Math.Clamp(rests.IndexOf(rest) + pages, 0, rests.Count - 1)]);
    }

    void GlideTo(float page)
    {
        view.StopMovement();
        view.Content.KillTweens();
        (rest, dragged, stillFor) = (page, false, 0);
        glide = view.Content.AnchoredMoveXTo(-page, Seconds);
    }

    void ShowArrows()
    {
        left.SetActive(Passed > 1);
        right.SetActive(Passed < Travel - 1);
    }
}

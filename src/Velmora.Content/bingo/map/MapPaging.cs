namespace Velmora.Content.Bingo;

/// <summary>
/// Moves a sideways scroll view by its arrows "Left" and "Right" on the edges "LeftEdge" and "RightEdge", each edge shown only
/// while there is more on its side.
/// </summary>
sealed class MapPaging : Component
{
    const float PageWidth = 960;
    const float Seconds = 0.5f;

    ScrollView view = null!;
    SceneObject left = null!, right = null!;

    /// <summary>The part of the content that is in the middle at first, as far as the ends allow.</summary>
    public SceneObject? StartsAt { get; set; }

    float Travel => view.Content.Size.X - Screen.Width;

    float Passed
    {
        get => -view.Content.AnchoredPosition.X;
        set => view.Content.AnchoredPosition = new Vector2(-Math.Clamp(value, 0, Travel), 0);
    }

    protected override void OnStart()
    {
        (view, left, right) = (Object.Require<ScrollView>(), Object.Find("LeftEdge"), Object.Find("RightEdge"));
        left.Find<Button>("Left").Clicked.Add(() => Turn(-1));
        right.Find<Button>("Right").Clicked.Add(() => Turn(1));
        view.Scrolled.Add(_ => ShowArrows());
        Passed = (StartsAt?.AnchoredPosition.X ?? 0) - Screen.Center.X;
        ShowArrows();
    }

    void Turn(int pages)
    {
        view.StopMovement();
        view.Content.KillTweens(complete: true);
        view.Content.AnchoredMoveXTo(-Math.Clamp(Passed + pages * PageWidth, 0, Travel), Seconds);
    }

    void ShowArrows()
    {
        left.SetActive(Passed > 1);
        right.SetActive(Passed < Travel - 1);
    }
}

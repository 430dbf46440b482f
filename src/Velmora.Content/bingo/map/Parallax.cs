namespace Velmora.Content.Bingo;

/// <summary>Moves a layer sideways with another one; by a smaller share, it seems further away.</summary>
sealed class Parallax : Component
{
    public SceneObject Follows { get; set; } = null!;

    public float Share { get; set; } = 1;

    protected override void OnStart()
    {
        Object.GetInParents<ScrollView>()!.Scrolled.Add(_ => Follow());
        Follow();
    }

    void Follow() => Object.AnchoredPosition = Object.AnchoredPosition with { X = Follows.AnchoredPosition.X * Share };
}

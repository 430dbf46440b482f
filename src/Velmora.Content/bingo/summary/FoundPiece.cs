using Velmora.Game.Bingo.Screens;

namespace Velmora.Content.Bingo;

/// <summary>A found piece flies in as a copy of its cover, on the summary itself. This gives that copy a look of its own.</summary>
sealed class FoundPiece : Component
{
    public Sprite? Look { get; set; }

    protected override void OnStart()
    {
        if (Object.Parent?.Get<SummaryUICtrl>() is not null)
            Object.Require<Image>().Sprite = Look;
    }
}

namespace Velmora.Content.Bingo;

/// <summary>Pictures the gift that the label beside it names: gems by their number, or "+1" hourly bonus.</summary>
sealed class PuzzleGiftIcon : Component
{
    readonly Sprite gems = Assets.Sprite("Kit/Icon/Gem"), bonus = Assets.Sprite("Kit/Icon/Gift");

    protected override void OnLateUpdate() =>
        Object.Require<Image>().Sprite = Object.Parent!.Find<Label>("RewardValue").Text.StartsWith('+') ? bonus : gems;
}

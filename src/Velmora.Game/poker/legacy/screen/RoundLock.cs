namespace Velmora.Game.Poker.Legacy;

/// <summary>Locks a legacy screen's way back while a round is in play: leaving would cut off the steps that settle it.</summary>
public sealed class RoundLock : Component
{
    Button button = null!;

    static bool IsInPlay => VideoPukerGameMainUICtrl.instance.IsAlive() && VideoPukerGameMainUICtrl.instance.IsInPlay;

    protected override void OnCreate() => button = Object.Require<Button>();

    protected override void OnUpdate() => button.Interactable = !IsInPlay;
}

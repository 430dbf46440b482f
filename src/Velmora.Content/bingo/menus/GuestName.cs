namespace Velmora.Content.Bingo;

/// <summary>Keeps a name label from standing empty while the player has not chosen a name.</summary>
sealed class GuestName : Component
{
    protected override void OnLateUpdate()
    {
        if (Object.Require<Label>() is { Text: "" } name)
            name.Text = "Guest";
    }
}

using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>The lobby in windows of other shapes than the screen's, square and very wide: what lies beside the screen.</summary>
public sealed class LobbyWindowPage : GalleryPage
{
    public override IEnumerable<string> Variants => ["1000x1000", "1900x700"];

    protected override void Show()
    {
        var (width, height) = Variant.Split('x') is [var across, var down] ? (int.Parse(across), int.Parse(down)) : (0, 0);
        ShellScene.StartInLobby();
        Headless.WindowSize = new Vector2(width, height);
        Shot();
        Headless.Click("RoomSelectToggle/BingoRoom");
        Headless.Wait(1);
        Shot("bingo");
    }
}

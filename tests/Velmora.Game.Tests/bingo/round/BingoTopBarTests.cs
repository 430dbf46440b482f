/*
 * Clicks each button of the round's top bar over a freshly started shell and compares the asset
 * name of the current screen, half a second later, with the one that belongs to the button.
 */
using Velmora.Content.Bingo;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Bingo;

public class BingoTopBarTests
{
    [IsolatedTheory]
    [InlineData("Coin", "GameChargeUI")]
    [InlineData("Diamond", "GameChargeUI")]
    [InlineData("Power", "GameChargeUI")]
    [InlineData("VipButton", "GameVipUI")]
    [InlineData("PlayerHeadPic", "ProfileUI")]
    public void Each_button_opens_its_screen(string button, string screen)
    {
        ShellScene.Start();
        BingoTopBar.Build().Enter(UIManager.UIRoot);

        Headless.ClickWhenReady($"BingoTopBar/{button}");
        Headless.Wait(0.5f);

        Assert.Equal(screen, UIManager.I.GetNowUI()?.assetName);
    }
}

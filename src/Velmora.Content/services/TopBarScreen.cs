/*
 * Registers the top bar's template and builds it: a framed picture, coin and gem balances, a
 * shining BUY button, and Set and Back buttons that share one place, Back starting hidden.
 */
using Velmora.Content.Kit;
using Velmora.Game.Services;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The top bar that the lobby and the bingo menus share.</summary>
sealed class TopBarScreen : IContentPack
{
    public const float Height = 78;

    public void Register(Catalog catalog) => catalog.Template("Prefabs/ClassicVP/VideoTopBarCtrl", Bar);

    static SceneObject Bar() =>
        TopBar("VideoTopBarCtrl", Height,
            Group("HeadBack", HeadPictures.Framed("HeadPic", 82).Clickable()).At(Anchor.Left, 54, -5),
            Balance("Coin", "Coin").At(-405, 2),
            Button("BuyChips", Hue.Green, "BUY", 220, 62, icon: "CoinBag").At(0, 1).Shining(4),
            Balance("Diam", "Gem").At(402, 2),
            IconButton("Set", Hue.Blue, "Gear").At(Anchor.Right, -50, 1),
            IconButton("Back", Hue.Amber, "Back").At(Anchor.Right, -50, 1).Hidden())
        .With<VideoTopBarCtr>();

    /// <summary>
    /// The counter's "Text" child is renamed "Count", so code that looks for the number must use
    /// that name. "AddText" starts empty, below and to the right.
    /// </summary>
    static SceneObject Balance(string name, string icon) =>
        Counter(name, icon, "0", 240)
            .Set(counter => counter.Find("Text").Name = "Count")
            .Holding(Text("AddText", "", Lettering.Gold(34), 150).At(205, -50));
}

/*
 * Registers the dialog that shows a reward and the panel that offers free gems. The panel is three
 * cards side by side, all made by Offer, which draws the common face and then lays the card's own
 * controls on top. Figures in the promises come from AdEarnUICtrl, so the wording follows the
 * values kept there. Several parts share one place and are told apart by being shown or hidden.
 */
using Velmora.Content.Kit;
using Velmora.Game.Services;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The reward dialog and the earn panel.</summary>
public sealed class RewardScreens : IContentPack
{
    public const string EarnPanelPath = "Prefabs/Common/AdEarnUI";

    /// <summary>
    /// The cards stand 325 apart in the panel, which leaves 25 between them; a wider card needs new
    /// places there.
    /// </summary>
    const float OfferWidth = 300;
    const float OfferHeight = 400;

    public void Register(Catalog catalog)
    {
        catalog.Template("Prefabs/Common/ShowRewardCoinUI", Reward);
        catalog.Template(EarnPanelPath, EarnPanel);
    }

    /// <summary>
    /// The coin and the gem picture have the same place and size and are both built visible, so the
    /// one that does not match the reward has to be hidden. The count starts empty.
    /// </summary>
    static SceneObject Reward() =>
        Popup<ShowRewardCoinUICtrl>("ShowRewardCoinUI", 560, 500,
            Radiance(440).At(0, 55),
            Title("YOUR REWARD"),
            Icon("Coin", "CoinPile", 200).At(0, 70).Playing(Motions.Float),
            Icon("Diamon", "Gems", 200).At(0, 70).Playing(Motions.Float),
            Sparkles(380, 220).At(0, 70),
            Text("GetCount", "", Lettering.Gold(76), 440).At(0, -78),
            Button("Sure", Hue.Green, "COLLECT", 280, 76).At(0, -178).Shining(),
            Confetti(420).At(0, 120));

    /// <summary>
    /// The group Invites stays at the origin, so the cards in it use the same coordinates as the
    /// video card outside it, and both can be hidden at once. AppList starts empty, over the
    /// NoInstall text.
    /// </summary>
    static SceneObject EarnPanel() =>
        Popup<AdEarnUICtrl>("AdEarnUI", 1040, 560,
            Title("FREE GEMS"),
            CloseButton(),
            VideoOffer().At(-325, 14),
            Group("Invites", OwnCode().At(0, 14), FriendsCode().At(325, 14)),
            Group("InstallApp",
                Row("AppList", gap: 12),
                Text("NoInstall", "More ways to earn gems are on their way.", Lettering.Caption(22), 700)).At(0, -228));

    /// <summary>
    /// The button and the two messages share the spot at (0, -140), one for each state of the
    /// offer. Only Watch starts visible; whatever shows another must hide it.
    /// </summary>
    static SceneObject VideoOffer() =>
        Offer("Video", Hue.Blue, "WATCH A VIDEO", "Video", $"+{AdEarnUICtrl.VideoGems} gems, +{AdEarnUICtrl.VideoVipPoints} VIP point",
            Button("Watch", Hue.Green, "WATCH", 240, icon: "Play").At(0, -140),
            Well("Loading", 240, 64, Text("Text", "LOADING...", Lettering.Caption(24), 200).Playing(Motions.Breathe)).At(0, -140).Hidden(),
            Well("NoVideo", 240, 64, Text("Text", "NO VIDEO NOW", Lettering.Caption(24), 200)).At(0, -140).Hidden());

    static SceneObject OwnCode() =>
        Offer("SelfCode", Hue.Purple, "YOUR CODE", "Ticket", "Pass it on to a friend",
            Well("CodeBack", 190, 60).At(-36, -138),
            Text("SelfInviteCode", "", Lettering.Gold(32), 170).At(-36, -138),
            IconButton("CopySelfCode", Hue.Green, "Copy").At(100, -138));

    /// <summary>
    /// The field and its button are grouped, so they can be hidden together while INVITE stays.
    /// Their offsets of -36 and 100 match those in OwnCode, which keeps the two cards in line.
    /// </summary>
    static SceneObject FriendsCode() =>
        Offer("FriendsInvitePart", Hue.Teal, "FRIENDS", "Gift", $"+{AdEarnUICtrl.FriendGems} gems for a friend's code",
            Button("InviteFacebook", Hue.Blue, "INVITE", 262, 52).At(0, -84),
            Group("FriendInviteCodeInput",
                Field("FriendsCodes", "Enter code", 190).At(-36, 0),
                IconButton("SubmitFriendsCode", Hue.Green, "Check").At(100, 0)).At(0, -150));

    /// <summary>
    /// The controls are added last and so lie over the face. They are placed from the card's
    /// centre, in the band below the promise at -28 and above the lower edge at -200.
    /// </summary>
    static SceneObject Offer(string name, Hue hue, string title, string icon, string promise, params SceneObject[] controls) =>
        Tile(name, hue, OfferWidth, OfferHeight,
            Radiance(250, Color.White.WithAlpha(0.5f)).At(0, 64),
            Text("Heading", title, Lettering.On(hue, 30), OfferWidth - 40).At(0, 164),
            Icon("Icon", icon, 130).At(0, 66),
            Text("Promise", promise, Lettering.On(hue, 22), OfferWidth - 30).At(0, -28))
        .Holding(controls);
}

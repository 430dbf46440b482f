using Velmora.Content.Kit;
using Velmora.Game.Poker.Legacy;
using Velmora.Game.Shell;

namespace Velmora.Content.Poker;

/// <summary>The screens of the legacy video poker game. Nothing in the game opens them, and no level has rules for them.</summary>
public sealed class LegacyPack : IContentPack
{
    public const string Folder = AppConstString.videoPukerGameMainPrefabs;
    public const string SingleHand = "SingleHand", MultiLine = "MultiLine", Ladder = "Ladder";
    public const string GameList = "GameList", TestPanel = "TestPanel";

    const int MultiLineMode = (int)GamePalyType.MultiPukers;

    /// <summary>The backs of the multi-line screen's slave rows, one for each two rows.</summary>
    static readonly Hue[] Backs = [Hue.Purple, Hue.Teal, Hue.Amber, Hue.Pink, Hue.Green];

    public void Register(Catalog catalog)
    {
        catalog.Template(Folder + SingleHand, SingleHandScreen.Build);
        catalog.Template(Folder + MultiLine, MultiLineScreen.Build);
        catalog.Template(Folder + Ladder, LadderScreen.Build);
        catalog.Template(Folder + GameList, GameListScreen.Build);
        catalog.Template(Folder + TestPanel, PayoutTestPanel.Build);
        foreach (var (step, build) in LegacyTutorial.Steps)
            catalog.Template(AppConstString.videoPukerTouristGuidePath + step, build);

        foreach (var (i, hue) in Backs.Index())
        {
            catalog.Add($"{AppConstString.videoPukerBackSpritePath}{MultiLineMode}/{i + 1}", () =>
                Sprite.Painted(CardArt.FullSize.X, CardArt.FullSize.Y, p => CardArt.Back(p, hue.Base.Lighter(0.15f), hue.Edge), bleed: 9));
        }

        catalog.Sprite($"{AppConstString.videoPukerGameTypeTitlePath}{MultiLineMode}/0", 560, 56,
            p => p.Text("MULTI-LINE POKER", 280, 28, Lettering.Gold(38)));
    }
}

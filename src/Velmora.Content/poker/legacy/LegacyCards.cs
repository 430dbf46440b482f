using Velmora.Content.Kit;
using Velmora.Game.Poker.Legacy;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The card rows of the legacy screens, and what is said over them.</summary>
static class LegacyCards
{
    /// <summary>The row that its screen fills with copies of its one card. It stands on its position, where tips appear.</summary>
    public static SceneObject MainRow(float y) =>
        Row("PukerList", gap: PitchOf(CardArt.FullSize.X) - CardArt.FullSize.X, TableRows.Holdable(Card(0, CardArt.FullSize.X)))
            .Pivoted(Anchor.Bottom).At(0, y).With<PukerListCtrl>();

    /// <summary>A row of five ready-made cards.</summary>
    public static SceneObject Hand(string name, float cardWidth, Func<SceneObject, SceneObject> finish) =>
        Group(name, 4 * PitchOf(cardWidth) + cardWidth, SizeOf(cardWidth).Y,
                Times(5, slot => finish(Card(slot, cardWidth)).At((slot - 2) * PitchOf(cardWidth), 0)))
            .With<PukerListCtrl>();

    public static SceneObject Hints(float cardWidth, float y) =>
        TableRows.DoubleUpBadges(dealerX: -2 * PitchOf(cardWidth)).At(0, y).With<LegacyDoubleUpHints>();

    /// <summary>A lozenge with the label "TipText".</summary>
    public static SceneObject Tip(string name, Hue hue, float width, float height) =>
        Badge(name, hue, "", width, height).Set(tip => tip.Find("Text").Named("TipText").With<Capitals>()).Hidden();

    public static Vector2 SizeOf(float cardWidth) => Vector2.Round(CardArt.FullSize * cardWidth / CardArt.FullSize.X);

    static float PitchOf(float cardWidth) => cardWidth + MathF.Round(cardWidth / 22);

    static SceneObject Card(int slot, float width) => TableRows.TurningCard(slot, SizeOf(width)).Named("Card").With<PukerCtrl>();

    sealed class LegacyDoubleUpHints : DoubleUpHints
    {
        protected override void OnStart()
        {
            VideoPukerGameMainUICtrl.instance.onPukerDoubleStart += () => Show(true);
            VideoPukerGameMainUICtrl.instance.onPukerDoubleEnd += _ => Show(false);
        }
    }

    /// <summary>Sets a tip in capitals, like every other word on the table.</summary>
    sealed class Capitals : Component
    {
        protected override void OnStart() => Get<Label>()!.Text = Get<Label>()!.Text.ToUpperInvariant();
    }
}

using Velmora.Game.Poker.Table;
using static Velmora.Fixtures.PokerTable;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Poker;

public sealed class WinLabelTests
{
    /// <summary>A window of 800 x 450 draws the screen at this share of its size.</summary>
    const float SmallWindow = 450f / 750;

    /// <summary>The height of the font's capitals, in its size.</summary>
    const float CapHeight = 0.711f;

    /// <summary>Capitals this many pixels high read at a glance; at 5 pixels they do not.</summary>
    const float LeastCapPixels = 7.5f;

    const string LongestName = "4 OF A KIND W/BLACK JACK";

    [IsolatedTheory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(50)]
    public void Every_win_label_lies_on_its_own_hand_and_reads_in_a_small_window(int hands)
    {
        Open(hands: hands, coins: 1_000_000);
        Deal("Kh Ks Kd Kc 3s");
        Draw();
        AssertEachOnItsHand(hands);

        // The longest hand name takes two lines where one would reach the next hand.
        MultiHeadRewardShow.instance.ClearRewardShow();
        foreach (var row in Rows.GetTotalPokerLineCtrl())
            MultiHeadRewardShow.instance.ShowRewardItem(LongestName, row.Object.Position, row == Rows.pokerList_MainCtrl);
        Wait(0.5f);
        AssertEachOnItsHand(hands);
    }

    static void AssertEachOnItsHand(int hands)
    {
        var rows = Rows.GetTotalPokerLineCtrl();
        var labels = FindAll("Labels/Label");
        Assert.Equal(hands, labels.Count);
        foreach (var label in labels)
        {
            var row = rows.Single(row => Vector2.Distance(row.Object.Position, label.Position) < 0.01f);
            var own = row.UIPokers.Select(card => card.Object.WorldBounds).Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
            var bounds = label.WorldBounds.Grown(-0.5f);
            var text = label.Require<RewardTipItem>().rewardShow_Text;
            var capPixels = text.TextRect.Height * text.Object.WorldScale.Y * CapHeight * SmallWindow;

            Assert.True(own.Contains(bounds.Center), $"The label of hand {row.id} lies beside its cards, at {bounds}.");
            Assert.DoesNotContain(rows.Where(other => other != row).SelectMany(other => other.UIPokers),
                card => card.Object.WorldBounds.Overlaps(bounds));
            Assert.True(capPixels >= LeastCapPixels, $"The label of hand {row.id} has capitals {capPixels:0.0} pixels high at 800 x 450.");
            Assert.DoesNotContain(labels, other => other != label && other.WorldBounds.Overlaps(bounds));
        }
    }
}

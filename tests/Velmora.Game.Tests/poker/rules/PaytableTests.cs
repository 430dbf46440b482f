using Velmora.Game.Poker.Rules;

namespace Velmora.Game.Tests.Poker;

public class PaytableTests
{
    static PayoutConfig Paytable(int number) => PayoutController.CreatePaytables()[number - 1];

    // Published hand frequencies: each row's count in row order, then the hands that pay nothing.
    [IsolatedTheory]
    [InlineData(1, "4 36 624 3744 5108 10200 54912 123552 337920 2062860")]
    [InlineData(2, "4 48 480 624 2068 31552 12672 14472 62232 355080 2119728")]
    [InlineData(16, "4 0 13 20 180 3120 6552 7804 20532 137280 123552 262956 2307672")]
    public void Every_hand_of_the_deck_lands_in_its_published_row(int number, string expected)
    {
        var paytable = HandDetector.instance.PayoutConfig = Paytable(number);
        var counts = paytable.rowPokers.Select(row => row.PM).Append(HandDetector.PokerUnionNone).ToDictionary(matcher => matcher, _ => 0);
        var hand = new Card[5];

        void Deal(int slot, int from)
        {
            for (var i = from; i < paytable.deck.cards.Count; i++)
            {
                hand[slot] = paytable.deck.cards[i];
                if (slot < 4)
                    Deal(slot + 1, i + 1);
                else
                    counts[HandDetector.instance.GetHandPokerUnion(hand)]++;
            }
        }

        Deal(0, 0);

        Assert.Equal(expected, string.Join(' ', counts.Values));
    }

    [IsolatedFact]
    public void Special_hands_take_their_own_rows()
    {
        (int Paytable, string Hand, string Row)[] cases =
        [
            (16, "Ts Js Qs Ks As", "SEQUENTIAL ROYAL FLUSH"),
            (16, "As Ks Qs Js Ts", "NATURAL ROYAL FLUSH"),
            (16, "Ts Js Qs Ks Jk", "ROYAL FLUSH W/JOKER"),
            (6, "Ah As Ad Ac 3h", "4 ACES W/ANY 2,3,4"),
            (6, "3h 3s 3d 3c 2h", "4 2s,3s,4s W/ACE,2,3,4"),
            (6, "3h 3s 3d 3c Kh", "4 2s,3s,4s"),
            (31, "Qh Qs Qd Qc Ah", "4 Js,Qs,Ks W/J,Q,K,A"),
            (40, "7h 7s 7d 7c Jc", "4 OF A KIND W/BLACK JACK"),
            (40, "7h 7s 7d 7c Jh", "4 OF A KIND"),
            (40, "Jh Js Jd Jc 7h", "4 ACES OR JACKS"),
            (27, "2h 3h 4h 5h 6h", "LO ROYAL FLUSH"),
            (27, "2h 3h 4h 5h Ah", "STRAIGHT FLUSH"),
            (7, "Wh Ws Wd Wc Ah", "4 DEUCES W/ACE"),
            (7, "Wh Ws 4d 4c 4h", "5 3s,4s,5s"),
            (36, "Wh Ws Wd Wc Jk", "4 DEUCES W/JOKER"),
            (36, "Wh Ws Wd Jk 9c", "FOUR DEUCES"),
            (39, "Jk Kh 3s 7d 9c", "NONE"),
            (39, "Jk Ah 3s 7d 9c", "PAIR OF ACES"),
        ];

        Assert.All(cases, test =>
        {
            HandDetector.instance.PayoutConfig = Paytable(test.Paytable);
            Assert.Equal(test.Row, HandDetector.instance.GetHandPokerUnion(Cards.Of(test.Hand)).combinationName);
        });
    }

    [Fact]
    public void Pays_grow_with_the_bet_and_the_five_coin_jackpot_survives()
    {
        var paytable = new BuildJacksOrBetter();
        paytable.InitPayoutConfig();
        paytable.InitPayoutConfig();

        Assert.Equal([0, 250, 500, 750, 1000, 4000, 0],
            Enumerable.Range(0, 7).Select(bet => paytable.GetAmountFromPM(new PMRoyalFlush(), bet)));
        Assert.Equal(45, paytable.GetAmountFromPM(new PMFullHouse(), 5));
        Assert.Equal(0, paytable.GetAmountFromPM(new PMNone(), 5));
    }

    [IsolatedFact]
    public void The_catalogue_keeps_forty_paytables_in_lobby_order()
    {
        var catalogue = PayoutController.I;

        Assert.Null(catalogue.GetPayoutConfig(GameDefine.NowLevelCount));
        Assert.Null(catalogue.GetPayoutConfig(-1));
        Assert.Equal("JACKS OR BETTER", catalogue.GetPayoutConfig(0)!.modeName);
        Assert.Equal("BLACK JACK BONUS POKER", catalogue.GetPayoutConfig(39)!.modeName);
        Assert.Same(catalogue.GetPayoutConfig(15), catalogue.GetPayoutConfig("BuildJokerPoker"));
        Assert.Equal(40, catalogue.paytables.Values.DistinctBy(paytable => paytable.modeName).Count());
    }

    [Theory]
    [InlineData("As", 12, "1_b")]
    [InlineData("2h", 21, "2_a")]
    [InlineData("Kc", 134, "13_d")]
    [InlineData("Jk", 152, "15_b")]
    [InlineData("Wd", 163, "16_c")]
    public void A_card_has_a_code_and_a_sprite_name(string text, int code, string sprite)
    {
        var card = Cards.Of(text)[0];

        Assert.Equal((code, sprite), (card.PokerNumber, GameDefine.GetPokerSpritePath(card)));
        Assert.Equal(code, Card.PokerNumToCard(code).PokerNumber);
    }
}

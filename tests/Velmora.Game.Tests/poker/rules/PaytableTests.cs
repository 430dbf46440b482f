/*
 * Holds the video poker paytables to a written specification: which row a hand falls into, what
 * each row pays for each bet, and in which order the catalogue lists the games. MeantPays is that
 * specification, and Lobby pairs each of its lines with the catalogue entry at the same index.
 * Hands are judged by the one shared HandDetector, which reads the paytable last assigned to its
 * PayoutConfig, so a test assigns that first and asks for the matching row afterwards. Expected
 * and actual results are mostly compared as text, which lets a failure show the whole game or
 * hand.
 */
using System.Text.RegularExpressions;
using Velmora.Game.Poker.Rules;

namespace Velmora.Game.Tests.Poker;

/// <summary>
/// Tests that use the shared HandDetector or PayoutController.I are marked as isolated; the plain
/// ones work only on objects they make themselves.
/// </summary>
public class PaytableTests
{
    /// <summary>
    /// Paytables are numbered from 1 here and from 0 in the catalogue: Paytable(16) is index 15,
    /// JOKER POKER.
    /// </summary>
    static PayoutConfig Paytable(int number) => PayoutController.CreatePaytables()[number - 1];

    // Published hand frequencies: each row's count in row order, then the hands that pay nothing.
    [IsolatedTheory]
    [InlineData(1, "4 36 624 3744 5108 10200 54912 123552 337920 2062860")]
    [InlineData(2, "4 48 480 624 2068 31552 12672 14472 62232 355080 2119728")]
    [InlineData(16, "4 0 13 20 180 3120 6552 7804 20532 137280 123552 262956 2307672")]
    public void Every_hand_of_the_deck_lands_in_its_published_row(int number, string expected)
    {
        var paytable = HandDetector.instance.PayoutConfig = Paytable(number);
        // One counter per row, in row order, with the losing hands last. The final comparison
        // relies on the dictionary listing its values in the order they were added, and a matcher
        // that is not among the keys throws at the increment.
        var counts = paytable.rowPokers.Select(row => row.PM).Append(HandDetector.PokerUnionNone).ToDictionary(matcher => matcher, _ => 0);
        var hand = new Card[5];

        // Fills one slot per level and goes on from the next deck position, so each set of five
        // cards is judged once and in deck order only. That is why JOKER POKER expects 4
        // sequential royal flushes and 0 natural ones: each royal comes up just in its rising
        // order.
        void Deal(int slot, int from)
        {
            for (var i = from; i < paytable.deck.cards.Count; i++)
            {
                // One array serves the whole search. Slots before this one keep their cards while
                // the later ones change, so GetHandPokerUnion must leave the order of the hand as
                // it finds it.
                hand[slot] = paytable.deck.cards[i];
                if (slot < 4)
                    Deal(slot + 1, i + 1);
                else
                    counts[HandDetector.instance.GetHandPokerUnion(hand)]++;
            }
        }

        Deal(0, 0);

        // The counts of a paytable add up to its deck: 2,598,960 hands for 52 cards, and 2,869,685
        // for the 53 of the joker deck. A changed count in one row therefore has to show up in
        // another.
        Assert.Equal(expected, string.Join(' ', counts.Values));
    }

    /// <summary>
    /// What each paytable is meant to pay, in lobby order: its title, its deck, and its rows in evaluation order, each with its pay for
    /// a bet of one coin and, in brackets, its pay for five where that is not five times as much. Two to four coins pay two to four
    /// times one.
    /// </summary>
    const string MeantPays = """
        JACKS OR BETTER              | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4OfAKind 25, FullHouse 9, Flush 6, Straight 4, 3OfAKind 3, TwoPair 2, JacksOrBetter 1
        DEUCES WILD                  | DeucesWildDeck     | NaturalRoyalFlush 250 (4000), 4Deuces 200, WildRoyalFlush 25, 5OfAKind 15, StraightFlush 9, 4OfAKind 5, FullHouse 3, Flush 2, Straight 2, 3OfAKind 1
        BONUS POKER                  | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 55, 4Aces 80, 42s3s4s 40, 45sThruKings 25, FullHouse 7, Flush 5, Straight 4, 3OfAKind 3, TwoPair 2, JacksOrBetter 1
        ACES AND FACES               | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4Aces 80, 4JsQsKs 40, Four2sThru10s 25, FullHouse 8, Flush 5, Straight 4, 3OfAKind 3, TwoPair 2, JacksOrBetter 1
        DOUBLE BONUS POKER           | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4Aces 160, 42s3s4s 80, 45sThruKings 50, FullHouse 9, Flush 6, Straight 5, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        DOUBLE DOUBLE BONUS POKER    | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4AcesWithAny234 400, 42s3s4sWithAce234 160, 4Aces 160, 42s3s4s 80, 45sThruKings 50, FullHouse 9, Flush 5, Straight 4, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        BONUS DEUCES WILD            | DeucesWildDeck     | NaturalRoyalFlush 250 (4000), 4DeucesWithAce 400, 4Deuces 200, WildRoyalFlush 25, FiveAces 80, 53s4s5s 40, 56sThruKings 20, StraightFlush 9, 4OfAKind 4, FullHouse 4, Flush 3, Straight 1, 3OfAKind 1
        TENS OR BETTER               | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4OfAKind 20, FullHouse 6, Flush 5, Straight 4, 3OfAKind 3, TwoPair 2, TensOrBetter 1
        WHITE HOT ACES               | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4Aces 240, 42s3s4s 120, 45sThruKings 50, FullHouse 7, Flush 5, Straight 4, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        DOUBLE JACKPOT POKER         | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4AcesWithKQJ 160, 4Aces 80, 4KQJWithAceKQJ 80, 4KQJ 40, 42sThru10s 20, FullHouse 8, Flush 5, Straight 4, 3OfAKind 3, TwoPair 2, JacksOrBetter 1
        DOUBLE DEUCES WILD           | DeucesWildDeck     | NaturalRoyalFlush 250 (4000), 4Deuces 400, WildRoyalFlush 25, 5OfAKind 15, StraightFlush 9, 4OfAKind 4, FullHouse 3, Flush 2, Straight 2, 3OfAKind 1
        TRIPLE DEUCES WILD           | DeucesWildDeck     | NaturalRoyalFlush 250 (4000), 4Deuces 600, WildRoyalFlush 20, 5OfAKind 10, StraightFlush 8, 4OfAKind 4, FullHouse 3, Flush 2, Straight 2, 3OfAKind 1
        SUPER BONUS DEUCES WILD      | DeucesWildDeck     | NaturalRoyalFlush 250 (4000), 4DeucesWithAce 400, FourDeuces 200, 5OfAKindWith1Deuce 160, WildRoyalFlush 25, 5OfAKind 15, StraightFlush 9, 4OfAKind 4, FullHouse 3, Flush 2, Straight 2, 3OfAKind 1
        BONUS POKER DELUXE           | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4OfAKind 80, FullHouse 9, Flush 6, Straight 4, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        DOUBLE BONUS DEUCES WILD     | DeucesWildDeck     | NaturalRoyalFlush 250 (4000), 4DeucesWithAce 400, FourDeuces 200, WildRoyalFlush 25, FiveAces 160, 53s4s5s 50, 56sThruKings 20, StraightFlush 12, 4OfAKind 4, FullHouse 3, Flush 2, Straight 1, 3OfAKind 1
        JOKER POKER                  | JokerDeck          | SequentialRoyalFlush 500 (20000), NaturalRoyalFlush 250 (4000), 5OfAKind 200, RoyalFlushWithJoker 100, StraightFlush 50, 4OfAKind 17, FullHouse 7, Flush 5, Straight 3, 3OfAKind 2, TwoPair 1, KingsOrBetter 1
        TRIPLE DOUBLE BONUS POKER    | DefaultDeck        | RoyalFlush 400 (4000), StraightFlush 50, 4AcesWithAny234 400 (4000), 42s3s4sWithAce234 400, 4Aces 160, 42s3s4s 80, 45sThruKings 50, FullHouse 9, Flush 6, Straight 4, 3OfAKind 2, TwoPair 1, JacksOrBetter 1
        ALL AMERICAN                 | DefaultDeck        | RoyalFlush 800, StraightFlush 200, 4OfAKind 30, FullHouse 8, Flush 8, Straight 8, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        LOOSE DEUCES                 | DeucesWildDeck     | NaturalRoyalFlush 300 (4000), 4Deuces 500, WildRoyalFlush 25, 5OfAKind 15, StraightFlush 5, 4OfAKind 4, FullHouse 3, Flush 2, Straight 2, 3OfAKind 1
        BONUS DRAW POKER             | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4Aces 80, 42s3s4s 40, 45sThruKings 25, FullHouse 8, Flush 5, Straight 4, 3OfAKind 3, TwoPair 2, JacksOrBetter 1
        DOUBLE JOKER POKER           | JokerDeck          | SequentialRoyalFlush 500 (20000), NaturalRoyalFlush 250 (4000), RoyalFlushWithJoker 100, 5OfAKind 50, StraightFlush 25, 4OfAKind 10, FullHouse 8, Flush 6, Straight 4, 3OfAKind 1, TwoPair 1
        DOUBLE BONUS DRAW POKER      | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4Aces 160, 42s3s4s 80, 45sThruKings 50, FullHouse 9, Flush 6, Straight 5, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        DOUBLE DOUBLE DRAW POKER     | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4AcesWithAny234 400, 42s3s4sWithAce234 160, 4Aces 160, 42s3s4s 80, 45sThruKings 50, FullHouse 9, Flush 5, Straight 4, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        TRIPLE DOUBLE DRAW POKER     | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4AcesWithAny234 800, 42s3s4sWithAce234 400, 4Aces 160, 42s3s4s 80, 45sThruKings 50, FullHouse 9, Flush 6, Straight 5, 3OfAKind 2, TwoPair 1, JacksOrBetter 1
        TRIPLE BONUS POKER           | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4Aces 240, 42s3s4s 120, 45sThruKings 75, FullHouse 9, Flush 7, Straight 4, 3OfAKind 3, TwoPair 1, KingsOrBetter 1
        ULTRA BONUS POKER            | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4Aces 400, 42s3s4s 160, 45sThruKings 50, FullHouse 9, Flush 5, Straight 4, 3OfAKind 2, TwoPair 1, JacksOrBetter 1
        2 WAYS ROYAL                 | DefaultDeck        | HiRoyalFlush 250 (4000), LoRoyalFlush 250 (4000), StraightFlush 50, 4OfAKind 40, FullHouse 6, Flush 5, Straight 4, 3OfAKind 3, TwoPair 2, JacksOrBetter 1
        DOUBLE DOUBLE BONUS PLUS     | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4AcesWithAny234 400, 4Aces 160, 42s3s4sWithAce234 160, 42s3s4s 80, 45sThruKingsPlusAce 80, 45sThruKings 50, FullHouse 9, Flush 6, Straight 4, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        DEUCES WILD BONUS POKER      | DeucesWildDeck     | NaturalRoyalFlush 250 (4000), 4DeucesPlusAce 400, 4Deuces 200, 5Aces 80, 53s4s5s 40, 56sThruKings 20, WildRoyalFlush 25, StraightFlush 9, 4OfAKind 4, FullHouse 4, Flush 3, Straight 1, 3OfAKind 1
        SUPER DOUBLE BONUS           | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 80, 4Aces 160, 4JsQsKs 120, 42s3s4s 80, 45sThru10s 50, FullHouse 9, Flush 5, Straight 4, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        SUPER DOUBLE DOUBLE BONUS    | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4AcesWithAny234 400, 4AcesWithAnyJQK 320, 42s3s4sWithAce234 160, 4JQKWithJQKA 160, 4Aces 160, 42s3s4s 80, 45sThruKings 50, FullHouse 8, Flush 5, Straight 4, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        DOUBLE ACES AND FACES        | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4Aces 160, 4JsQsKs 80, Four2sThru10s 50, FullHouse 9, Flush 7, Straight 5, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        SUPER ACES BONUS POKER       | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 60, 4Aces 400, 42s3s4s 80, 45sThruKings 50, FullHouse 8, Flush 5, Straight 4, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        TRIPLE BONUS POKER PLUS      | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 100, 4Aces 240, 42s3s4s 120, 45sThruKings 50, FullHouse 9, Flush 5, Straight 4, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        ROYAL ACES BONUS POKER       | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 100, 4Aces 250 (4000), 42s3s4s 80, 45sThruKings 50, FullHouse 9, Flush 6, Straight 4, 3OfAKind 3, TwoPair 1, PairOfAces 1
        DEUCES AND JOKER POKER       | DeucesAndJokerDeck | 4DeucesWithJoker 500 (10000), NaturalRoyalFlush 250 (4000), FourDeuces 25, WildRoyalFlush 12, 5OfAKind 9, StraightFlush 6, 4OfAKind 3, FullHouse 3, Flush 3, Straight 2, 3OfAKind 1
        DOUBLE DOUBLE ACES AND FACES | DefaultDeck        | RoyalFlush 250 (4000), StraightFlush 50, 4AcesWithJQK 400, 4JQKWithJQKA 160, 4Aces 160, 4JsQsKs 80, Four2sThru10s 50, FullHouse 9, Flush 5, Straight 4, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        ACES AND EIGHTS              | DefaultDeck        | SequentialRoyalFlush 250 (50000), RoyalFlush 250 (4000), StraightFlush 50, 4AcesOr8s 25, 4Sevens 50, 4OfAKind 25, FullHouse 8, Flush 5, Straight 4, 3OfAKind 3, TwoPair 2, JacksOrBetter 1
        JOKER POKER (ACES OR BETTER) | JokerDeck          | NaturalRoyalFlush 250 (4000), 5OfAKind 200, RoyalFlushWithJoker 100, StraightFlush 50, 4OfAKind 20, FullHouse 8, Flush 5, Straight 4, 3OfAKind 2, TwoPair 1, PairOfAces 1
        BLACK JACK BONUS POKER       | DefaultDeck        | RoyalFlush 250 (4000), 4AcesWithBlackJack 800, 42s3s4sWithBlackJack 400, 4OfAKindWithBlackJack 160, 4AcesOrJacks 160, 42s3s4s 80, StraightFlush 50, 4OfAKind 25, FullHouse 9, Flush 7, Straight 4, 3OfAKind 3, TwoPair 1, JacksOrBetter 1
        """;

    [IsolatedFact]
    public void Every_paytable_pays_every_row_what_it_is_meant_to_for_one_to_five_coins()
    {
        Assert.All(Lobby(), game =>
        {
            var paytable = game.Paytable;
            paytable.InitPayoutConfig();
            // Each row becomes its matcher's name and its pays for one coin up to MaxBet. MeantRow
            // writes five pays, so a MaxBet other than 5 fails every game.
            var paid = paytable.rowPokers.Select(row =>
                (HandOf(row.PM), Enumerable.Range(1, PayoutConfig.MaxBet).Select(bet => paytable.GetAmountFromPM(row.PM, bet)).ToArray()));

            // Title, deck, row order and pays meet in one string. The order counts because a hand
            // can fit several rows: four aces with a 3 also fit the plain 4Aces row further down.
            Assert.Equal(Told(game.Title, game.Deck, game.Rows), Told(paytable.modeName, paytable.deck.GetType().Name, paid));
        });
    }

    /// <summary>
    /// The lowest row pays a hand at its edge and not one a step below it, with the wild cards of the decks that deal them: a pair of
    /// tens pays at TENS OR BETTER, and not at JACKS OR BETTER.
    /// </summary>
    [IsolatedFact]
    public void The_lowest_row_of_every_paytable_pays_from_its_edge_and_not_a_step_below()
    {
        (string Row, string Hand, bool Pays)[] edges =
        [
            ("JacksOrBetter", "Jh Js 4d 7c 9s", true), ("JacksOrBetter", "Th Ts 4d 7c 9s", false),
            ("TensOrBetter", "Th Ts 4d 7c 9s", true), ("TensOrBetter", "9h 9s 4d 7c Ks", false),
            ("KingsOrBetter", "Kh Ks 4d 7c 9s", true), ("KingsOrBetter", "Qh Qs 4d 7c 9s", false),
            ("KingsOrBetter", "Jk Kh 4d 7c 9s", true), ("KingsOrBetter", "Jk Qh 4d 7c 9s", false),
            ("PairOfAces", "Ah As 4d 7c 9s", true), ("PairOfAces", "Kh Ks 4d 7c 9s", false),
            ("PairOfAces", "Jk Ah 4d 7c 9s", true), ("PairOfAces", "Jk Kh 4d 7c 9s", false),
            ("TwoPair", "Ah As 4d 4c 9s", true), ("TwoPair", "Ah As 4d 7c 9s", false), ("TwoPair", "Jk Ah 4d 7c 9s", false),
            ("3OfAKind", "5h 5s 5d 9c Kh", true), ("3OfAKind", "5h 5s 8d 9c Kh", false),
            ("3OfAKind", "Wh 5s 5d 9c Kh", true), ("3OfAKind", "Wh 5s 8d 9c Kh", false),
            ("3OfAKind", "Jk 5s 5d 9c Kh", true), ("3OfAKind", "Jk 5s 8d 9c Kh", false),
        ];

        Assert.All(Lobby(), game =>
        {
            // Taken from MeantPays and not from the paytable, so a paytable whose last row is
            // wrong cannot choose its own hands.
            var lowest = game.Rows[^1].Hand;
            var dealt = game.Paytable.deck.cards.Select(card => card.PokerNumber).ToHashSet();
            // Keeps the edge hands written for this row whose cards are all in the deck. JOKER
            // POKER and TRIPLE BONUS POKER both end in KingsOrBetter, but only the first has a
            // joker, so it tries four hands and the other two.
            var tried = edges.Where(edge => edge.Row == lowest && Cards.Codes(edge.Hand).All(dealt.Contains)).ToList();
            // Without a paying and a failing hand the comparison below would prove little, and
            // with no hands at all it would compare two empty lists and pass. A new lowest row
            // needs its own entries in edges.
            Assert.True(tried.Exists(edge => edge.Pays) && tried.Exists(edge => !edge.Pays), $"No hands at the edge of {lowest}.");
            // The detector is shared by all games, so this has to come before any hand of this
            // game is judged.
            HandDetector.instance.PayoutConfig = game.Paytable;

            // A hand below the edge must fall through to the matcher for no win, whose class name
            // PMNone shortens to None.
            Assert.Equal(
                tried.Select(edge => $"{edge.Hand}: {(edge.Pays ? lowest : "None")}"),
                tried.Select(edge => $"{edge.Hand}: {HandOf(HandDetector.instance.GetHandPokerUnion(Cards.Of(edge.Hand)))}"));
        });
    }

    /// <summary>Each paytable of the catalogue, in lobby order, beside what it is meant to be.</summary>
    static List<(string Title, string Deck, (string Hand, int[] Pays)[] Rows, PayoutConfig Paytable)> Lobby() =>
    [
        .. MeantPays.Split('\n').Select((line, index) =>
        {
            // Trimming removes the spaces that align the columns. The rows are split only inside
            // the third cell, at a comma and a space, so neither may appear within a row.
            var cells = line.Split('|', StringSplitOptions.TrimEntries);
            // The line number is the lobby index, so a line added or moved in MeantPays needs the
            // same change in the catalogue. An index without a paytable gives null, which fails
            // where the paytable is first used.
            return (cells[0], cells[1], cells[2].Split(", ").Select(MeantRow).ToArray(), PayoutController.I.GetPayoutConfig(index)!);
        }),
    ];

    /// <summary>
    /// Expands a written row into its pays for one to five coins. RoyalFlush 250 (4000) becomes
    /// 250, 500, 750, 1000, 4000, and FullHouse 9 becomes 9, 18, 27, 36, 45.
    /// </summary>
    static (string Hand, int[] Pays) MeantRow(string row)
    {
        // The bracketed pay is optional. A row in any other shape matches nothing, and int.Parse
        // then throws on the empty group.
        var written = Regex.Match(row, @"^(\S+) (\d+)(?: \((\d+)\))?$");
        var pay = int.Parse(written.Groups[2].Value);
        var atMaxBet = written.Groups[3].Success ? int.Parse(written.Groups[3].Value) : 5 * pay;
        return (written.Groups[1].Value, [pay, 2 * pay, 3 * pay, 4 * pay, atMaxBet]);
    }

    /// <summary>
    /// Cuts the PM prefix from the class name, so PMFullHouse reads FullHouse. The names in
    /// MeantPays are therefore class names, and renaming a matcher class means changing them as
    /// well; FourDeuces and 4Deuces are different matchers.
    /// </summary>
    static string HandOf(PokerUnion matcher) => matcher.GetType().Name["PM".Length..];

    /// <summary>
    /// Writes pays as 9/18/27/36/45 behind the name of the hand, the same way for the meant and the
    /// actual side.
    /// </summary>
    static string Told(string title, string deck, IEnumerable<(string Hand, int[] Pays)> rows) =>
        $"{title} | {deck} | {string.Join(", ", rows.Select(row => $"{row.Hand} {string.Join('/', row.Pays)}"))}";

    /// <summary>
    /// Covers hands where a near neighbour takes another row. The order of the cards decides
    /// between a sequential and a natural royal, a fifth card of 2, 3 or 4 lifts four aces, and the
    /// jack of clubs counts as a black jack where the jack of hearts does not. In game 36 a joker
    /// beside three wild deuces makes the fourth deuce.
    /// </summary>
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
            // Compares the name shown to the player, such as 4 ACES W/ANY 2,3,4, and not the class
            // name that the paytable tests use.
            Assert.Equal(test.Row, HandDetector.instance.GetHandPokerUnion(Cards.Of(test.Hand)).combinationName);
        });
    }

    [Fact]
    public void Pays_grow_with_the_bet_and_the_five_coin_jackpot_survives()
    {
        var paytable = new BuildJacksOrBetter();
        paytable.InitPayoutConfig();
        // The repeated call is deliberate: setting up the pays again must not scale them twice or
        // overwrite the five-coin pay of 4000.
        paytable.InitPayoutConfig();

        // Bets of 0 and 6 lie outside the range and pay 0. One to four coins pay 250 each, and the
        // fifth jumps to 4000 where plain multiplication would give 1250.
        Assert.Equal([0, 250, 500, 750, 1000, 4000, 0],
            Enumerable.Range(0, 7).Select(bet => paytable.GetAmountFromPM(new PMRoyalFlush(), bet)));
        // A newly made matcher finds its row, so the lookup does not need the paytable's own
        // object. The pay is 9 * 5.
        Assert.Equal(45, paytable.GetAmountFromPM(new PMFullHouse(), 5));
        // PMNone has no row in the paytable and so pays nothing, even at the highest bet.
        Assert.Equal(0, paytable.GetAmountFromPM(new PMNone(), 5));
    }

    [IsolatedFact]
    public void The_catalogue_keeps_forty_paytables_in_lobby_order()
    {
        var catalogue = PayoutController.I;

        // An index outside the catalogue, past the end or negative, gives null and does not throw.
        Assert.Null(catalogue.GetPayoutConfig(GameDefine.NowLevelCount));
        Assert.Null(catalogue.GetPayoutConfig(-1));
        Assert.Equal("JACKS OR BETTER", catalogue.GetPayoutConfig(0)!.modeName);
        Assert.Equal("BLACK JACK BONUS POKER", catalogue.GetPayoutConfig(39)!.modeName);
        // Index 15 and the name BuildJokerPoker lead to one and the same object, so a change made
        // through either lookup is seen through the other.
        Assert.Same(catalogue.GetPayoutConfig(15), catalogue.GetPayoutConfig("BuildJokerPoker"));
        // Counts different titles and not entries, so two games that shared a title would lower
        // the result.
        Assert.Equal(40, catalogue.paytables.Values.DistinctBy(paytable => paytable.modeName).Count());
    }

    /// <summary>
    /// The code is ten times the rank plus the suit, with hearts 1, spades 2, diamonds 3 and clubs
    /// 4. An ace is rank 1, so As is 12 and Kc is 134; the joker uses rank 15 and wild cards 16.
    /// The sprite name joins the rank and the suit as a letter from a to d, which makes Kc 13_d.
    /// </summary>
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
        // The way back from the code must reach a card with the same code, the joker and the wild
        // card included.
        Assert.Equal(code, Card.PokerNumToCard(code).PokerNumber);
    }
}

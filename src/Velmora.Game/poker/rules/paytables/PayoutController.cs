/*
 * Builds the paytables and finds them by lobby index or by class name. The order in
 * CreatePaytables sets the lobby: GameDefine derives its Grid from that list, and an index is
 * turned back into a class name through it before the dictionary is searched. Lookup by index
 * builds the catalogue on first use, whereas lookup by name only reads what is there, so one of
 * the building calls has to come first.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Poker.Rules;

/// <summary>The catalogue of the paytables: one object of each for the whole run, under the name of its class.</summary>
public sealed class PayoutController : SingleObject<PayoutController>
{
    /// <summary>
    /// Static, so it belongs to the class and not to the object that holds the dictionary.
    /// </summary>
    static bool init;

    /// <summary>
    /// Empty until InitThePayTable runs; until then a lookup by name gives null.
    /// </summary>
    public Dictionary<string, PayoutConfig> paytables = [];

    /// <summary>New paytables in lobby order.</summary>
    public static PayoutConfig[] CreatePaytables() =>
    [
        new BuildJacksOrBetter(), new BuildDeucesWild(), new BuildBonusPoker(), new BuildAcesAndFaces(), new BuildDoubleBonusPoker(),
        new BuildDoubleDoubleBonusPoker(), new BuildBonusDeucesWild(), new BuildTensOrBetter(), new BuildWhiteHotAces(),
        new BuildDoubleJackpotPoker(), new BuildDoubleDeucesWild(), new BuildTripleDeucesWild(), new BuildSuperBonusDeucesWild(),
        new BuildBonusPokerDeluxe(), new BuildDoubleBonusDeucesWild(), new BuildJokerPoker(), new BuildTripleDoubleBonusPoker(),
        new BuildAllAmerican(), new BuildLooseDeuces(), new BuildBonusDrawPoker(), new BuildDoubleJokerPoker(),
        new BuildDoubleBonusDrawPoker(), new BuildDoubleDoubleDrawPoker(), new BuildTripleDoubleDrawPoker(),
        new BuildTripleBonusPoker(), new BuildUltraBonusPoker(), new Build2WaysRoyal(), new BuildDoubleDoubleBonusPokerPlus(),
        new BuildDeucesWildBonusPoker(), new BuildSuperDoubleBonus(), new BuildSuperDoubleDoubleBonusPoker(),
        new BuildDoubleAcesAndFaces(), new BuildSuperAcesBonusPoker(), new BuildTripleBonusPokerPlus(), new BuildRoyalAcesBonusPoker(),
        new BuildDeucesAndJokerPoker(), new BuildDoubleDoubleAcesAndFaces(), new BuildAcesAndEights(),
        new BuildJokerPokerAcesOrBetter(), new BuildBlackJackBonusPoker(),
    ];

    /// <summary>
    /// Replaces the whole dictionary with new objects, so a paytable fetched earlier is no longer
    /// the one in the catalogue. A class listed twice would make ToDictionary throw.
    /// </summary>
    public void InitThePayTable() => paytables = CreatePaytables().ToDictionary(paytable => paytable.GetType().Name);

    /// <summary>
    /// Fills the catalogue at once, for callers that look up by name without a lookup by index
    /// before.
    /// </summary>
    public void LoadTotalPayoutInfo() => InitThePayTable();

    /// <summary>The paytable at this place in the lobby, counted from 0. The first call builds the catalogue.</summary>
    public PayoutConfig? GetPayoutConfig(int index)
    {
        if (!init)
        {
            // Runs before the flag is set, so if building throws, the next call tries again.
            InitThePayTable();
            init = true;
        }

        // Index 0 gives "BuildJacksOrBetter", the key of the first paytable; a negative index or
        // one past the end of the lobby gives null.
        return GameDefine.GetVPModeName(index) is { } name ? GetPayoutConfig(name) : null;
    }

    /// <summary>
    /// The name must be the full class name with its "Build" prefix, in the same case; an unknown
    /// one gives null.
    /// </summary>
    public PayoutConfig? GetPayoutConfig(string name) => paytables.GetValueOrDefault(name);
}

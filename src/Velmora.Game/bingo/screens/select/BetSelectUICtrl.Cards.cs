/*
 * Runs the row of card-count choices in bet select. Choices pairs the children of the card list
 * with counts and unlock levels by position; InitCardList draws and wires them, ChooseCardCount
 * moves the selection, and UnlockNewCardCounts opens what the player's level has earned. The
 * selected count and the bet are shared with the rest of the class, so OnStart loads the tables
 * and proposes a stake before using this code.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

// The number of cards.
public partial class BetSelectUICtrl
{
    const float GrowSeconds = 0.5f;

    /// <summary>
    /// Evaluated anew on each use; Zip stops at the shortest of the three sequences, so a surplus
    /// child gets no choice.
    /// </summary>
    IEnumerable<(CardItem_IC Item, int Count, int UnlockLevel)> Choices =>
        _cardList.Children.Select(child => child.GetItemCtrl(this, part => new CardItem_IC(part))!).Zip(indexToCardCount, cardUnlockLevels);

    static void PlayUnlocking(CardItem_IC item)
    {
        item.cost.SetActive(true);
        item.cost.Scale = Vector2.Zero;
        new Sequence(item.self)
            .Add(item.self.ScaleTo(1.1f, 0.1f).Yoyo(10))
            .Add(item.self.Require<Image>().ColorTo(Color.White, GrowSeconds))
            .Join(item.unLock.ScaleTo(0, GrowSeconds))
            .Join(item.cost.ScaleTo(1, GrowSeconds));
    }

    void InitCardList()
    {
        foreach (var (item, count, unlockLevel) in Choices)
        {
            var isOpen = BingoPCF.CardCountIsUnlock(count);
            item.self.Require<Image>().Color = isOpen ? Color.White : LockCardColor;
            item.unLock.SetActive(!isOpen);
            item.unLockValue.Text = $"Lv {unlockLevel}";
            item.cost.SetActive(isOpen);
            item.on.SetActive(count == nowSelectCardCount);
            item.self.Require<Button>().Clicked.Add(() => ChooseCardCount(count));
        }
    }

    void ChooseCardCount(int chosen)
    {
        if (chosen == nowSelectCardCount || !BingoPCF.CardCountIsUnlock(chosen))
            return;

        nowSelectCardCount = chosen;
        ShowBet(seletCardAniObj);
        foreach (var (item, count, _) in Choices)
            item.on.SetActive(count == chosen);

        var mark = Choices.First(choice => choice.Count == chosen).Item.on;
        // Stops a pop still running from an earlier click, which would go on changing the scale
        // reset below.
        mark.KillTweens();
        mark.Scale = Vector2.Zero;
        mark.ScaleTo(1, GrowSeconds).With(Ease.OutBack);
    }

    void ShowCardCosts(bool pulse)
    {
        foreach (var (item, count, _) in Choices.Where(choice => BingoPCF.CardCountIsUnlock(choice.Count)))
        {
            // With a bet of 5 on each card, the choice of 4 cards shows 20.
            item.costValue.Text = $"{count * nowPerCardBetCount}";
            if (pulse)
                Pulse(item.costValue.Object);
        }
    }

    void UnlockNewCardCounts()
    {
        var earned = Choices.Where(choice => choice.UnlockLevel <= PlayerGD.r.PlayerLevel && !BingoPCF.CardCountIsUnlock(choice.Count));
        foreach (var (item, count, _) in earned.ToList())
        {
            PlayerGD.w.UnLockCardCounts.Add(count);
            // Follows the unlock, since ShowCardCosts skips locked counts and the cost about to
            // grow into view needs its text.
            ShowCardCosts(pulse: false);
            PlayUnlocking(item);
        }
    }
}

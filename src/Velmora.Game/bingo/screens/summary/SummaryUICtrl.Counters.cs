/*
 * Drives the counters that add up the round's winnings during the playback. InitCounters tags each
 * counter with its item type, and every later lookup goes by that tag, so it has to run first. For
 * a reward, AddRewardItemLerpData stores the range, FlyItemToRewardItem sends the icons, and the
 * first landing calls LerpAddRewardItemText, which reads the range back. Types and ranges are kept
 * as data on the counter objects under this screen, not in fields.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using static Velmora.Game.Shell.TipUIManagerCtrl;

namespace Velmora.Game.Bingo.Screens;

// The counters of the round's coins, gems and powers.
public partial class SummaryUICtrl
{
    const string CounterType = "type", StartValue = "sv", EndValue = "ev", PlaceBeforeRebuild = "pos";
    const float CountSeconds = 0.5f;
    const float FlightSeconds = 0.5f;

    readonly List<SceneObject> showedRewardItems = [];

    public static void FlyObjPerStart(int index, SceneObject copy) => VLPCD.PlaySound(SoundType.sum_fly);

    /// <summary>
    /// Finds the counter by the tag from InitCounters, not by name. A type without a counter leaves
    /// FirstOrDefault with null, hence the nullable result.
    /// </summary>
    public RewardItem_IC? GetICByItemType(ItemType type) =>
        _rewadItems.Children.FirstOrDefault(counter => counter.GetData<ItemType>(this, CounterType) == type)
            .GetItemCtrl(this, part => new RewardItem_IC(part));

    /// <summary>
    /// Changes no text yet: a range such as 100 to 150 rests on the counter until
    /// LerpAddRewardItemText reads it.
    /// </summary>
    public void AddRewardItemLerpData(ItemType type, int sv, int ev)
    {
        Util.Log("type: " + type);
        var counter = GetICByItemType(type)?.self;
        counter.AddData(this, StartValue, sv);
        counter.AddData(this, EndValue, ev);
    }

    public void LerpAddRewardItemText(ItemType type)
    {
        if (GetICByItemType(type) is not { } ic)
            return;

        // Both ends are read once, before the tween starts. From 100 to 200, the label stands at
        // 150 when t is 0.5.
        var (from, to) = (ic.self.GetData<int>(this, StartValue), ic.self.GetData<int>(this, EndValue));
        SampleTweenVaule.Float0To1Tween(this, CountSeconds, t => ic.count.Text = CommonTools.LerpInt(from, to, t).ToKMBStr());
    }

    public void FlyItemToRewardItem(ItemType type, int count, Vector2 from, FlyMoveType moveType)
    {
        if (GetICByItemType(type) is { } ic)
            FlyItemToRewardItem(ic, type, count, from, moveType);
    }

    public void FlyItemToRewardItem(RewardItem_IC ic, ItemType type, int count, Vector2 from, FlyMoveType moveType)
    {
        var icon = ic.icon.Object;
        I.MultipleFlyObj(new MultipleFlyData
        {
            prefab = icon,
            objType = VLPCD.GetTipFlyType(type),
            count = count,
            startPos = from,
            endPos = icon.Position,
            time = FlightSeconds,
            moveType = moveType,
            perStart = FlyObjPerStart,
            perFinish = Arrive,
            finish = WhileOpen(() => icon.Get<ClipPlayer>().MyStop(isRest: true)),
        });

        void Arrive(int index, SceneObject copy)
        {
            // Of a flight of five, only the copy with index 0 starts the count, so it runs once
            // and a single "+5" appears. The tip layer may call this after the screen has closed,
            // hence the check for life.
            if (index != 0 || !this.IsAlive())
                return;

            LerpAddRewardItemText(type);
            icon.Get<ClipPlayer>().OrderPlay();
            I.ShowFlyText(icon.Position, "+" + count.ToKMBStr(), contaner: Object);
        }
    }

    /// <summary>Told before and after the counters are laid out anew, it lets their icons glide to the new places.</summary>
    public void OnRewardItemsRebuild(bool isStart)
    {
        foreach (var counter in _rewadItems.Children)
        {
            // The icon has to be the counter's first child. A counter that was hidden before the
            // rebuild and has no remembered place does not glide.
            var icon = counter.GetChild(0);
            if (isStart && counter.ActiveSelf)
                counter.AddData(this, PlaceBeforeRebuild, icon.Position);
            else if (!isStart && counter.HasData(this, PlaceBeforeRebuild))
                GlideFrom(counter.GetData<Vector2>(this, PlaceBeforeRebuild), icon);
        }

        static void GlideFrom(Vector2 place, SceneObject icon)
        {
            if (Vector2.Distance(icon.Position, place) < 0.01f)
                return;

            // The layout has already moved the counter, so the icon is set back to its old place
            // and then moves to its parent's origin, where it rests.
            icon.Position = place;
            icon.LocalMoveTo(Vector2.Zero, 0.3f);
        }
    }

    public void DoRewadFlyObjFinish()
    {
        if (showedRewardItems.Count == 0)
        {
            NextStep();
            return;
        }

        // The sibling order is set before the layout is switched on, so that the row follows the
        // list. The next step waits some frames to let the layout act.
        foreach (var (index, counter) in showedRewardItems.Index())
            counter.SiblingIndex = index;
        _rewadItems.Require<RowLayout>().Enabled = true;
        SchudleManger.I.NextFrame(5, NextStep);
    }

    void InitCounters()
    {
        // Zip pairs by position, so the children must stand in the order of SummaryItemTypes; a
        // surplus on either side is passed over.
        foreach (var (counter, type) in _rewadItems.Children.Zip(BingoVelmoraEngine.SummaryItemTypes))
        {
            counter.AddData(this, CounterType, type);
            GetICByItemType(type)!.count.Text = "0";
        }
    }
}

/*
 * Plays a slot machine whose outcomes are already in the daub results, so the reels only act them
 * out. A daub with a piece queues a spin and lets play continue at once; the spin drops the chip,
 * turns the reels and shows the reward's effect. The reels ask OnSlotsItemUpdate to paint their
 * cells, which takes resting faces from nowSlotResult and random blurred ones for cells passing
 * by. Because spins share that array and stopItems, they must run one at a time, and
 * PlayBingoScene waits for the queue to empty.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the casino's card.</summary>
public class SlotsBingoCtrl_Base : RoomPanelCtrl
{
    [Child("SlotsMachine")] protected SlotsMachine_IC slotsIc = null!;
    [Child("TempContaner")] protected SceneObject _tempContaner = null!;

    /// <summary>The machine. Icon n is child n - 1 of a set, and each effect is named after its reward.</summary>
    protected class SlotsMachine_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject reels = self.Find("Reels");
        public readonly Image winLight = self.Find<Image>("WinLight");
        public readonly SceneObject reelItem = self.Find("Prefabs/ReelItem");
        public readonly SceneObject icons = self.Find("Prefabs/Icons");
        public readonly SceneObject bulerIcons = self.Find("Prefabs/BulerIcons");
        public readonly SceneObject nodeLight = self.Find("Prefabs/NodeLight");
        public readonly SceneObject chipPrefab = self.Find("Prefabs/ChipPrefab");
        public readonly SceneObject effects = self.Find("Prefabs/Effects");
    }
}

/// <summary>Each daubed chip drops into a slot machine, which plays one spin after another. The bingo waits for the reels.</summary>
public class SlotsBingoPanelCtrl : SlotsBingoCtrl_Base
{
    const float SpinSpeed = 3000;
    const float StopSeconds = 0.5f;
    const float WinSeconds = 2;
    const int ResultRow = 0;

    /// <summary>The best prizes are never the idle face.</summary>
    const int FirstIdleIcon = 4;

    readonly SceneQueue spins = new();
    readonly List<SlotReelSpinner> reels = [];

    /// <summary>For each reel, the cell on which it comes to rest.</summary>
    readonly SceneObject[] stopItems = new SceneObject[3];

    /// <summary>
    /// The icon, counted from 1, on which each reel rests, indexed like the reels. It is empty
    /// until InitSlots fills it, and each spin replaces it.
    /// </summary>
    int[] nowSlotResult = [];

    protected override void OnStart()
    {
        base.OnStart();
        InitSlots();
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var steps = Timeline();
        if (result.SelectType == VLPCD.Nst_CommonSpecil)
        {
            var light = slotsIc.nodeLight.Spawn(PositionOf(result.Node), _tempContaner);
            steps.Add(light.Require<Image>().FadeTo(0.3f, 0.15f).Yoyo(4)).Call(light.Destroy);
        }

        if (HasPiece(result))
        {
            var chip = slotsIc.chipPrefab.Spawn(PositionOf(result.Node), _tempContaner);
            // The chip appears at once, but the spin is queued as a function, so its result
            // replaces nowSlotResult only when its turn comes. Starting it here would change the
            // faces of a spin still turning.
            spins.Enqueue(() => StartSpinSlots(result, chip));
        }

        Continue(result);
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo) => spins.WhenOver(showBingo);

    static int RandomIcon(int first) => RandomHelper.Random(first, BingoVelmoraSpecilEngine.slotsBingoIconTypeCount);

    void InitSlots()
    {
        reels.AddRange(slotsIc.reels.Children.Select(reel => reel.Require<SlotReelSpinner>()));
        // Faces are drawn before the reels make their cells, because OnSlotsItemUpdate indexes
        // this array and would fail while it is empty.
        nowSlotResult = [.. reels.Select(_ => RandomIcon(FirstIdleIcon))];
        foreach (var (i, reel) in reels.Index())
        {
            reel.Init(i, rowCount: 1, (item, _, posIndex) => OnSlotsItemUpdate(reel, item, posIndex), slotsIc.reelItem);
            reel.CreateItems();
        }
    }

    void OnSlotsItemUpdate(SlotReelSpinner spinner, SceneObject item, int posIndex)
    {
        var isPassing = posIndex == SlotReelSpinner.PassingSlot;
        UpdateSlotItem(item, isPassing ? RandomIcon(1) : nowSlotResult[spinner.Index], isBluer: isPassing);
        // Remembers the cell last painted in the result row, so that a bingo can pulse the cells
        // that are actually showing.
        if (posIndex == ResultRow)
            stopItems[spinner.Index] = item;
    }

    void UpdateSlotItem(SceneObject item, int type, bool isBluer)
    {
        var set = isBluer ? slotsIc.bulerIcons : slotsIc.icons;
        // Both sets share one numbering, so type 4 takes child 3 of either, sharp or blurred.
        item.GetChild(0).Require<Image>().Sprite = set.GetChild(type - 1).Require<Image>().Sprite;
    }

    Sequence StartSpinSlots(NodeSelectResult result, SceneObject chip)
    {
        var outcome = result.GetData<CTuple<ItemType, int, int[]>>(VLPCD.SelectResultExtent);
        // Set before the reels start, so that every resting cell painted during this spin shows
        // its outcome.
        nowSlotResult = outcome.C;
        var spin = Timeline()
            .Add(chip.ScaleTo(1.2f, 0.15f).Yoyo(4))
            .Add(chip.MoveTo(slotsIc.self.Position, 0.5f)).Join(chip.ScaleTo(0.5f, 0.5f))
            .Call(chip.Destroy).Call(StartReels)
            .Wait(1)
            .Call(() => reels.ForEach(reel => reel.StopSpin(StopSeconds)))
            .Wait(StopSeconds);
        // The returned sequence is what the queue waits for, so its tail spaces out the spins:
        // half a second after no reward, or WinSeconds to leave the effect time to play.
        return outcome.A == ItemType.None ? spin.Wait(0.5f) : spin.Call(() => DoSlotSpinFinish(outcome.A)).Wait(WinSeconds);
    }

    void StartReels()
    {
        slotsIc.self.Play();
        reels.ForEach(reel => reel.StartSpin(SpinSpeed));
        PlaySpecilSound("4spin");
    }

    void DoSlotSpinFinish(ItemType rewardType)
    {
        // The effect is found by the enum member's name, so renaming a reward or its child in the
        // scene breaks the lookup.
        var (light, effect) = (slotsIc.winLight.Object.Show(), slotsIc.effects.Find($"{rewardType}").Show());
        PlaySpecilSound("4win");
        // Ten fades of a tenth of WinSeconds, 0.2 seconds each, fill the pause that StartSpinSlots
        // leaves, so light and effect are hidden before the next spin.
        Timeline().Add(slotsIc.winLight.FadeTo(0.3f, WinSeconds / 10).Yoyo(10)).Call(light.Hide).Call(effect.Hide);
        if (rewardType != ItemType.Bingo)
            return;

        foreach (var item in stopItems)
            item.GetChild(0).ScaleTo(1.3f, 0.3f).Yoyo(6);
    }
}

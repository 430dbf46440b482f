using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the gorge's card.</summary>
public class BigGorgeCtrl_Base : RoomPanelCtrl
{
    [Child("BingoEffect")] protected ClipPlayer _bingoEffect = null!;
    [Child("BingoEffect/BingoEffectWater")] protected SceneObject _bingoEffectWater = null!;
    [Child("BingoEffect/BingoEffectFish")] protected SceneObject _bingoEffectFish = null!;
    [Child("Light")] protected Image _light = null!;
    [Child("FishItemContaner/FishItem")] protected SceneObject _fishItem = null!;

    /// <summary>The outlet of each column.</summary>
    [Child("FishItemPos")] protected SceneObject _fishItemPos = null!;
}

/// <summary>A fish shows up on each daubed top cell and swims down the daubed cells below it, out into the river.</summary>
public class BigGorgePanelCtrl : BigGorgeCtrl_Base
{
    const float SecondsPerRow = 0.5f;

    readonly ColumnMovers movers = new(downwards: true);

    /// <summary>By column.</summary>
    readonly Dictionary<int, SceneObject> fishs = [];

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var wait = 0f;
        foreach (var (column, from, to) in movers.Advance(result))
        {
            if (from is null)
                fishs[column] = _fishItem.Spawn(CellAt(column, TopRow).NodeObj.Position);
            if (to == TopRow)
                continue;

            var seconds = (to - (from ?? TopRow)) * SecondsPerRow;
            Swim(fishs[column], to == BottomRow ? _fishItemPos.GetChild(column) : CellAt(column, to).NodeObj, seconds);
            wait = Math.Max(wait, seconds);
        }

        Continue(result, after: wait);
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo)
    {
        Timeline()
            .Wait(0.5f)
            .Call(() => PlaySpecilSound("grandcanyon_fish")).Call(() => _bingoEffect.Object.Show().Play())
            .Wait(_bingoEffect.Length)
            .Call(_bingoEffectWater.Hide).Call(() => _bingoEffectFish.LocalPosition = Vector2.Zero);
        this.After(2, showBingo);
    }

    static void Swim(SceneObject fish, SceneObject place, float seconds)
    {
        // A longer swim that is still under way would end later, and pull the fish back.
        fish.KillTweens();
        fish.Play("Dive").MoveTo(place.Position, seconds).Then(() => fish.Play("Level"));
    }
}

/*
 * Plays what happens to an item when its cell is daubed, and flies the rocket over a card.
 * Collecting is the second step of a daub's queue, so ShowToolItemCollectAni ends with NextStep on
 * every path. In the classic room the rocket asks for daubs by message, as a tap does; in other
 * rooms it leads straight to the bingo effect.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

// The items that lie on cells, and the rocket.
public partial class BingoVelmoraPanelCtrl
{
    const float CollectSeconds = 1;
    const float RocketSeconds = 3;

    /// <summary>How far beyond the screen's edges the rocket starts and ends.</summary>
    const float RocketMargin = 200;

    /// <summary>The items that are collected with an effect of their own.</summary>
    static readonly ItemType[] haveEffectTypes = [ItemType.CoinTool, ItemType.DiamondTool, ItemType.BingoTool];

    public override void UseRocket()
    {
        var tips = BingoVelmoraTipUICtrl.I;
        var path = GetRokcetStartEndPos();
        if (!VLPCD.IsClassic(BingoVelmoraEngine.LevelConfig))
        {
            tips.ShowRocketAnimation(path.A, path.B, RocketSeconds, null, null);
            this.After(RocketSeconds, () => tips.ShowBingoEffect(this, 1, autoHidden: false));
            return;
        }

        // Daubed cells are left out, so just the gaps of the pattern are requested. In view, the
        // animation gets a callback that selects a cell; out of view, all the gaps go out in one
        // request.
        var open = GetUseRocketNodes().FindAll(cell => !cell.NodeData.IsDaubed);
        if (IsOnShownPage)
            tips.ShowRocketAnimation(path.A, path.B, RocketSeconds, open, cell => SelectNode(cell, BCCDAF.Nst_Rocket));
        else
            SelectNodes(open, BCCDAF.Nst_Rocket);
    }

    protected virtual CTuple<Vector2, Vector2> GetRokcetStartEndPos()
    {
        // The path is vertical through the card's own x, with both ends 200 units outside the
        // screen's bounds.
        var (screen, x) = (UIManager.UIRoot.WorldBounds, Object.Position.X);
        return CTuple.Create(new Vector2(x, screen.Y - RocketMargin), new Vector2(x, screen.Max.Y + RocketMargin));
    }

    /// <summary>The parent of everything that flies above the cards.</summary>
    protected virtual SceneObject GetTempContaner() => BingoVelmoraToolUICtrl.I.TempContaner;

    protected override void ShowToolItemCollectAni(TaskQuence queue)
    {
        var result = ResultOf(queue);
        var (cell, type) = (CellOf(result), result.Node.ItemType.Type);
        var steps = new Sequence(Object);
        // A cell without an item passes to the next step with no pause; any other holds the queue
        // for one second, however long its effect lasts.
        if (type != ItemType.None)
            steps.Call(() => Collect(cell, type)).Wait(CollectSeconds);
        if (type is ItemType.DoubleCoin or ItemType.DoubleAllWin)
            steps.Call(() => BingoVelmoraTipUICtrl.I.ShowItemEffect(type));
        steps.Call(() => NextStep(result));
    }

    /// <summary>Plays an item's own effect at a point, and calls back when it is over.</summary>
    protected virtual void ShowItemEffect(ItemType itemType, Vector2 worldPos, Action? done)
    {
        if (VLPCD.LoadItemTypeAniPrefab(itemType) is not { } effect)
        {
            // Without a prefab the callback still runs, at once: StampFreeDaub marks the cell and
            // goes on from there, so its daub would otherwise stall.
            done.SafeInvoke();
            return;
        }

        effect.SetParent(GetTempContaner());
        effect.Position = worldPos;
        CellItems.MatchScale(effect, GridRect);
        var clips = effect.Require<ClipPlayer>();
        clips.OrderPlay();
        // The effect outlives its clip by 0.1 seconds, and the callback is timed to the same
        // moment as its removal.
        var seconds = clips.Length + 0.1f;
        effect.Destroy(seconds);
        this.After(seconds, () => done.SafeInvoke());
    }

    void Collect(BingoGridNode cell, ItemType type)
    {
        // These types swap the icon for an effect at the cell; the others have their own icon
        // lifted into the container above the cards.
        if (haveEffectTypes.Contains(type))
        {
            CellItems.PutAway(cell);
            ShowItemEffect(type, cell.NodeObj.Position, null);
        }
        else
        {
            CellItems.Lift(cell, GetTempContaner());
        }
    }
}

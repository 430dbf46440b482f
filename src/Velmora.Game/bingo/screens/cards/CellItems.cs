using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The comings and goings of the item icons that lie on cells.</summary>
static class CellItems
{
    /// <summary>How far above its cell an item appears, and how high it rises when it is collected.</summary>
    const float Height = 100;

    /// <summary>While an item lies on a cell, the number steps down and shrinks a little, so that both can be read.</summary>
    const float NumberDrop = 15;
    const float NumberScale = 0.9f;

    /// <summary>A copy of an icon template that shows an item.</summary>
    public static SceneObject CreateIcon(SceneObject template, SceneObject parent, ItemType type)
    {
        var icon = PCF.CreateObj(template, parent);
        var image = ImageOf(icon);
        image.Sprite = VLPCD.LoadItemTypeSprite(type);
        image.SetNativeSize();
        return icon;
    }

    /// <summary>Shows an object at the scale of a card's part, wherever it is in the tree.</summary>
    public static void MatchScale(SceneObject obj, SceneObject cardPart)
    {
        if (obj.Parent?.WorldScale is { X: not 0, Y: not 0 } parentScale)
            obj.Scale = cardPart.WorldScale / parentScale;
    }

    /// <summary>Lets the icons of the start items hover above their cells, and then sink onto them.</summary>
    public static void Deal(List<BingoNode> nodes, Func<ItemType, SceneObject> createIcon)
    {
        foreach (var node in nodes)
        {
            var cell = BingoPCF.ToGridNode(node);
            var icon = cell.typeIcon = createIcon(node.ItemType.Type);
            icon.Position = cell.NodeObj.Position;
            MatchScale(icon, cell.NodeObj);
            var image = ImageOf(icon);
            image.Object.LocalPosition = new Vector2(0, Height);
            new Sequence(icon)
                .Wait(0.5f)
                .Add(image.Object.LocalMoveTo(Vector2.Zero, 0.5f))
                .Join(image.ColorTo(BingoPCD.ToolsOnGirdColor, 0.5f))
                .Call(() => Lay(icon, cell));
        }
    }

    /// <summary>Puts an icon on its cell, just under the number.</summary>
    public static void Lay(SceneObject icon, BingoGridNode cell)
    {
        icon.SetParent(cell.NodeObj);
        icon.SiblingIndex = cell.numberText.Object.SiblingIndex;
        (icon.LocalPosition, icon.Scale) = (Vector2.Zero, Vector2.One);
        ImageOf(icon).Color = BingoPCD.ToolsOnGirdColor;
        PrizeOf(icon)?.SetActive(true);
        MoveNumber(cell, -NumberDrop, NumberScale);
    }

    /// <summary>The cell's icon swells, rises and fades.</summary>
    public static void Lift(BingoGridNode cell, SceneObject overlay)
    {
        if (cell.typeIcon is not { IsDestroyed: false } icon)
            return;

        icon.KillTweens(complete: true);
        PrizeOf(icon)?.SetActive(false);
        icon.SetParent(overlay, keepWorld: true);
        MoveNumber(cell, 0, 1);
        var image = ImageOf(icon);
        new Sequence(icon)
            .Add(icon.ScaleTo(icon.Scale * 1.2f, 0.3f))
            .Join(image.ColorTo(Color.White, 0.3f))
            .Wait(0.2f)
            .Add(image.Object.LocalMoveYTo(Height, 0.5f))
            .Join(image.FadeTo(0, 0.3f).After(0.2f))
            .Call(() => PutAway(cell));
    }

    /// <summary>Hides the cell's icon, also one that is still on its way there.</summary>
    public static void PutAway(BingoGridNode cell)
    {
        if (cell.typeIcon is not { IsDestroyed: false } icon)
            return;

        icon.KillTweens();
        icon.SetActive(false);
        if (!cell.NodeObj.IsAlive())
            return;

        icon.SetParent(cell.NodeObj);
        icon.SendToBack();
        MoveNumber(cell, 0, 1);
    }

    static void MoveNumber(BingoGridNode cell, float y, float scale)
    {
        var number = cell.numberText.Object;
        number.KillTweens();
        number.LocalMoveYTo(y, 0.2f);
        number.ScaleTo(scale, 0.2f);
    }

    static Image ImageOf(SceneObject icon) => (icon.TryFind("Icon") ?? icon).GetInChildren<Image>(includeInactive: true)!;

    /// <summary>What marks the cell while the item lies on it. A template may have none.</summary>
    static SceneObject? PrizeOf(SceneObject icon) => icon.TryFind("Prize");
}

using Velmora.Game.Shell;

namespace Velmora.Content.Kit;

/// <summary>Offers the pictures that serve twice under their second path.</summary>
sealed class SharedPictures : IContentPack
{
    /// <summary>The built-in head pictures are named 1 to this.</summary>
    public const int HeadCount = 12;

    /// <summary>The side of every item icon; cells and reward rows show them at their natural size.</summary>
    const float ItemSize = 72;

    static readonly (ItemType Item, string Icon)[] Items =
    [
        (ItemType.Coin, "Coin"), (ItemType.Diamond, "Gem"), (ItemType.Puzzle, "Puzzle"), (ItemType.PlayerLevel, "Star"),
        (ItemType.AddTime, "Clock"), (ItemType.BounsPool, "Gift"), (ItemType.GameGem, "GemPoint"), (ItemType.GemPoint, "GemPoint"),
    ];

    public void Register(Catalog catalog)
    {
        foreach (var (item, icon) in Items)
        {
            catalog.Sprite($"BingoVelmora/Sprite/ItemTypes/{item}", ItemSize, ItemSize,
                painter => painter.Sprite(Assets.Sprite($"Kit/Icon/{icon}"), new Rect(0, 0, ItemSize, ItemSize)));
        }

        // Index 0 is what an unreadable head picture code falls back to.
        for (var index = 0; index <= HeadCount; index++)
            catalog.Alias($"CommonAssets/Sprite/HeadPic/{index}", $"Sprite/VideoPoker/HeadPic/{Math.Max(index, 1)}");
    }
}

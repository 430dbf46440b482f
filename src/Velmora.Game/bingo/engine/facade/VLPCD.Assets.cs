/*
 * Loads the game's sprites and scene objects through ResourceManager, from a folder constant and a
 * name built from a type, level or count. Panels and puzzles are also attached to the given
 * parent, while an item animation comes back unattached, so its caller has to place it.
 */
using Velmora.Game.Data;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

// A template comes back as a new instance, and a missing asset as null.
public static partial class VLPCD
{
    public const string PanelObjPath = "BingoVelmora/Prefab/GamePanel/";
    public const string ItemTypeAniObjPath = "BingoVelmora/Prefab/ItemTypes/";
    public const string PuzzleObjPath = "BingoVelmora/Prefab/Puzzle/";
    public const string TouristGuidePrefabPath = "BingoVelmora/Prefab/TouristGuide/";
    /// <summary>
    /// Play joins this directly to a voice folder and a name, so the trailing slash is needed.
    /// </summary>
    public const string SoundPath = "BingoVelmora/Sound/";
    public const string BackgroundPath = "BingoVelmora/Sprite/Background/";
    public const string LevelMapSpritePath = "BingoVelmora/Sprite/LevelMap/";
    public const string GameTypeSpritePath = "BingoVelmora/Sprite/GameType/";
    public const string PowerupsItemTypesPath = "BingoVelmora/Sprite/ItemTypes/";
    public const string AtlasPath = "BingoVelmora/Sprite/Atlas/";
    public const string VipSpritePath = "CommonAssets/Sprite/Vip/";

    public static Sprite? LoadBackground(string bigLevel) => LoadSprite(BackgroundPath, bigLevel);

    public static Sprite? LoadLevelMapSprite(int level) => LoadSprite(LevelMapSpritePath, $"{level}");

    /// <summary>
    /// A box has one picture per bet rather than one per type. The bet's position in
    /// PerCardBetValues is the level: position 3 gives Box3, while position 0 and an unknown bet
    /// (-1) are both raised to 1 and give Box1.
    /// </summary>
    public static Sprite? LoadItemTypeSprite(ItemType type) => type == ItemType.Box
        ? LoadBoxByLevel(Math.Max(GetBoxLevel(BingoEngine.PerCardBet), 1))
        : LoadSprite(PowerupsItemTypesPath, $"{type}");

    public static Sprite? LoadBoxByLevel(int level) => LoadSprite(PowerupsItemTypesPath, $"Box{level}");

    public static Sprite? LoadVipIcon(int level) => LoadSprite(VipSpritePath, $"Icon{level}");

    public static Sprite? LoadVipLevel(int level) => LoadSprite(VipSpritePath, $"Level{level}");

    public static SceneObject? LoadItemTypeAniPrefab(ItemType type) =>
        ResourceManager.I.LoadAsset<SceneObject>(ItemTypeAniObjPath, $"{type}");

    public static SceneObject? LoadPanel(string name, SceneObject parent) => LoadUnder(parent, PanelObjPath, name);

    public static SceneObject? LoadPuzzle(int count, SceneObject parent)
    {
        var puzzle = LoadUnder(parent, PuzzleObjPath, $"{count}");
        // Set after attaching, because the position is relative to the parent: zero puts the
        // puzzle at the parent's origin. A missing asset skips the assignment.
        puzzle?.LocalPosition = Vector2.Zero;
        return puzzle;
    }

    static Sprite? LoadSprite(string folder, string name) => ResourceManager.I.LoadAsset<Sprite>(folder, name);

    static SceneObject? LoadUnder(SceneObject parent, string folder, string name)
    {
        var instance = ResourceManager.I.LoadAsset<SceneObject>(folder, name);
        instance?.SetParent(parent, false);
        return instance;
    }
}

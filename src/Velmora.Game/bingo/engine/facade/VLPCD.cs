using Velmora.Game.Data;

namespace Velmora.Game.Bingo.Engine;

/// <summary>The bingo game's facade: the small services that its engines, card views and screens share.</summary>
public static partial class VLPCD
{
    public const string ClassicBingo = nameof(ClassicBingo);

    /// <summary>On a cell: the kind of room piece lying there.</summary>
    public const string NodeSpecilType = nameof(NodeSpecilType);

    public const string NodeSpecilData = nameof(NodeSpecilData);
    public const string NodeSpecilBoolData = nameof(NodeSpecilBoolData);

    /// <summary>On a card: its progress towards the room's goal.</summary>
    public const string PanelCollectData = nameof(PanelCollectData);

    /// <summary>On a daub's result: the further daubs that it set off.</summary>
    public const string SelectResultChilds = nameof(SelectResultChilds);

    public const string SelectResultExtent = nameof(SelectResultExtent);

    /// <summary>The piece kind of a plain cell.</summary>
    public const int NoPiece = -1;

    /// <summary>On a tower's daub: the rule has set the tower off, so it does not wait for a tap.</summary>
    public const string TowerGoesOff = "TowerGoesOff";

    /// <summary>Select type of a daub that a room's rule sets off.</summary>
    public const int Nst_CommonSpecil = 10;

    /// <summary>Select type of a column daubed by a tower that falls by itself.</summary>
    public const int Nst_Pyramid = 11;

    /// <summary>Select type of a column daubed by a tower that the player taps.</summary>
    public const int Nst_PyramidPlayer = 12;

    public static bool IsClassic(GameLevelConfig? config) => config?.LevelType == ClassicBingo;

    public static int GetSpecilType(BingoNode? node, int def = NoPiece) => node?.GetData(NodeSpecilType, def) ?? def;

    public static void SetSpecilType(BingoNode? node, int type) => node?.AddData(NodeSpecilType, type);

    /// <summary>The card's progress as it is now. To show a daub, read <see cref="NodeSelectResult.Progress"/> instead.</summary>
    public static T GetCollectData<T>(BingoPanel? panel, T def) => panel == null ? def : panel.GetData(PanelCollectData, def);

    public static void UpdateCollectData<T>(BingoPanel? panel, Func<T, T> setter, T def) =>
        panel?.UpdateDate(PanelCollectData, setter, def);
}

using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>Why a round ended (GO_), who made a daub (Nst_), and two small functions of the bingo model.</summary>
public static class BCCDAF
{
    public const int GO_TimeOver = 0;
    public const int GO_Player = 1;
    public const int GO_NoPanel = 2;
    public const int GO_Rocket = 2;
    public const int GO_ForceQuit = 5;

    public const int Nst_Player = 0;
    public const int Nst_Auto = 1;
    public const int Nst_Tools = 2;
    public const int Nst_StartFree = 3;
    public const int Nst_Rocket = 4;
    public const int Nst_Guide = 5;

    /// <summary>Distinct random numbers from min to max - 1; null when the range holds too few.</summary>
    public static List<int>? RandomCreateNumbers(int min, int max, int count)
    {
        var size = max - min;
        if (size < count)
            return null;

        // Drawing until enough are distinct is quick only while few of the range are wanted.
        if (size / 5 < count)
            return Enumerable.Range(min, size).Shuffled()[..count];

        List<int> numbers = [];
        while (numbers.Count < count)
        {
            var number = RandomHelper.Random(min, max);
            if (!numbers.Contains(number))
                numbers.Add(number);
        }

        return numbers;
    }

    public static bool IsEqueal(ToolsItem? item, ItemType type) => (item?.Type ?? ItemType.None) == type;
}

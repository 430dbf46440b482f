using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The stored values of <see cref="PlayerGlobalData.gameRateState"/>.</summary>
public static class RateState
{
    public const int NotAnswered = 0;
    public const int Rated = 1;
    public const int Declined = 2;
    public const int Later = 3;
}

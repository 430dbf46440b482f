namespace Velmora.Game.Poker.Rules;

/// <summary>What one hand made, and the cents it won.</summary>
public sealed class GameReawrd
{
    public const string GameOver = "GAME OVER";

    public string? RewardType;
    public long rewardNum;
}

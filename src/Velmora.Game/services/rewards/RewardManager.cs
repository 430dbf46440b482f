using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The periodic gift: every four hours it offers coins, more at a higher level.</summary>
public class RewardManager : SingleObject<RewardManager>
{
    const float _checkInterval = 10;
    const int BaseCoins = 500;
    const int CoinsPerLevel = 20;

    static readonly TimeSpan _intervalTime = TimeSpan.FromHours(4);

    float _lastCheckTime;

    static string _lastRewardTime
    {
        get => RewardProofs.Get(RewardProofs.GiftTime);
        set => RewardProofs.Set(RewardProofs.GiftTime, value);
    }

    public void Init() { }

    /// <summary>The time since the last gift. The first asking starts the wait.</summary>
    public TimeSpan GetLastRewardInterval()
    {
        if (StoredTime.Read(_lastRewardTime) is { } last)
            return Clock.Now - last;

        _lastRewardTime = StoredTime.Now;
        return TimeSpan.Zero;
    }

    public void ShowReward() => ShowRewardCoinUICtrl.ShowRewardCoin(PlayerGlobalData.PlayerCurrentLevel * CoinsPerLevel + BaseCoins, null);

    protected override void OnUpdate()
    {
        // A dialog that opened under a press would take its release, and with it the click of the button pressed, such as the
        // bonus's COLLECT: the gift waits until the press is over.
        _lastCheckTime += Clock.DeltaTime;
        if (_lastCheckTime <= _checkInterval || Pointer.IsDown)
            return;

        _lastCheckTime = 0;
        ShowRewardCoinUICtrl.OfferStored();
        if (GetLastRewardInterval() < _intervalTime)
            return;

        _lastRewardTime = StoredTime.Now;
        ShowReward();
    }
}

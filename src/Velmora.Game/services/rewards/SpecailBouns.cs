/*
 * Pays a coin bonus after a wait and counts that wait down on screen. The stored time of the last
 * collection decides the state: InitSpecilBounds compares it with the clock and sets the button,
 * the coin stack and the count-down to match. While the wait runs, OnUpdate repeats this at
 * intervals. A click stores a new time, which starts the next wait, then credits the coins and
 * sends copies of the stack to the top bar.
 */
using System.Collections;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The bonus that can be collected every two hours, and its count-down.</summary>
public class SpecailBouns : ViewBinding
{
    const float RefreshSeconds = 1;
    const float CountUpSeconds = 2;
    const float FlightSeconds = 0.8f;

    Button collect = null!;
    SceneObject coinStack = null!, readyText = null!, coinStackBuff = null!;
    Label time = null!;
    Image[] stackImage = [];
    bool m_IsUpdateTime = true;
    float m_IntervarUpdate;

    /// <summary>An unreadable time starts the wait afresh.</summary>
    static DateTime LastCollection
    {
        get
        {
            if (StoredTime.Read(PlayerGlobalData.PlayerLastGetCoinsRewardTime) is { } last)
                return last;

            PlayerGlobalData.PlayerLastGetCoinsRewardTime = StoredTime.Now;
            return Clock.Now;
        }
    }

    public void InitSpecilBounds()
    {
        var (last, wait) = (LastCollection, PlayerGlobalData.TotalGetCoinsRewardTime);
        var isReady = Clock.Now - last > wait;
        // Once the bonus is ready nothing changes until it is collected, so the refresh stops; the
        // click runs this method again and restarts it.
        m_IsUpdateTime = !isReady;
        collect.Interactable = isReady;
        readyText.SetActive(isReady);
        coinStack.SetActive(isReady);
        time.Object.SetActive(!isReady);
        time.Text = PlayerGlobalData.GetShengYuTime(wait, last);
    }

    public void OnClickCollectSpecilBoundsButtonCollectCoin()
    {
        // Stored before the refresh, which reads it back: the button goes dead and the count-down
        // starts before the coins are paid.
        PlayerGlobalData.PlayerLastGetCoinsRewardTime = StoredTime.Now;
        InitSpecilBounds();
        VLPCD.PlaySound(SoundType.collect_now);
        PDM.ChangeCoin(PlayerGlobalData.rewardCoins);

        // The profile counts it among the hourly bonuses, with those that the puzzles give.
        PlayerGD.w.HouriBounsCount++;
        // The coins are credited by now; without a living top bar only the flight is left out.
        if (!VideoTopBarCtr.instance.IsAlive())
            return;

        VideoTopBarCtr.instance.LerpAddCoinEffect(PlayerGlobalData.rewardCoins, CountUpSeconds);
        StartRoutine(FlyStack());
    }

    /// <summary>Sends copies of the stacked coins to the top bar, topmost first.</summary>
    public IEnumerator FlyStack()
    {
        coinStack.SetActive(false);
        var target = VideoTopBarCtr.instance.coinIcon.Position;
        // The stack was just hidden, so the copies go under coinStackBuff, at the places of the
        // coins they stand for.
        var copies = stackImage.Select(coin => PCF.CreateObj(coin.Object, coinStackBuff, coin.Object.Position)).ToList();
        yield return ProjectDefine.Wait_0_2S;

        foreach (var copy in Enumerable.Reverse(copies))
        {
            copy.MoveTo(target, FlightSeconds).Then(copy.Destroy);
            yield return ProjectDefine.Wait_0_1S;
        }
    }

    public void ShowCoinsStack(int leftCount) { }

    protected override void OnCreate()
    {
        collect = Find<Button>("Collect");
        coinStack = Find("Collect/CoinStack");
        readyText = Find("Collect/Text");
        coinStackBuff = Find("Collect/CoinStackBuff");
        time = Find<Label>("Time");
        collect.Clicked.Add(OnClickCollectSpecilBoundsButtonCollectCoin);
        // The stack's own image is left out, so that only the coins on it are copied.
        stackImage = [.. coinStack.GetAllInChildren<Image>().Where(image => image.Object != coinStack)];
        InitSpecilBounds();
    }

    protected override void OnUpdate()
    {
        if (!m_IsUpdateTime)
            return;

        m_IntervarUpdate += Clock.DeltaTime;
        if (m_IntervarUpdate > RefreshSeconds)
        {
            m_IntervarUpdate = 0;
            InitSpecilBounds();
        }

        // Reached only while the wait runs; it replays the flight and credits nothing.
        if (Keyboard.TypedText is "w" or "W" && VideoTopBarCtr.instance.IsAlive())
            StartRoutine(FlyStack());
    }
}

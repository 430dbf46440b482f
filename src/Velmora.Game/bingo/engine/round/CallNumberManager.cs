/*
 * Draws the balls of a round and calls them on a timer. RandomInitCallNumber or StartCallNumber
 * fills the call list, Contiune starts the clock, and OnUpdate then calls DoCallNumber once per
 * interval until the list runs out or Stop is called. The number of balls already called doubles
 * as the index of the next one, so the call list may grow at its end during play but must not be
 * reordered. The single instance is shared by successive rounds, which is why a new draw clears
 * the lists first.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

/// <summary>The ball caller. A round's whole call list is drawn before its cards, then handed out one ball at a time.</summary>
public class CallNumberManager : SingleObject<CallNumberManager>
{
    const int LargestRange = 1000;

    float changeNumberTimeFlage;

    /// <summary>Seconds between two balls.</summary>
    public float callNumberIntarval { get; set; } = 1;

    public bool IsStop { get; private set; } = true;
    public List<int> WillCallNumbers { get; private set; } = [];

    /// <summary>The balls called so far: always the start of <see cref="WillCallNumbers"/>.</summary>
    public List<int> AleryCallNumbers { get; private set; } = [];

    /// <summary>
    /// The balls that the last RandomInitCallNumber left out. Balls appended to the call list later
    /// are not taken out of here.
    /// </summary>
    public List<int> NoCallNubmers { get; } = [];
    public int SurplusCount => WillCallNumbers.Count - AleryCallNumbers.Count;

    /// <summary>Draws count balls of min to max, at least an equal share from each block of stepWidth (-1: one block).</summary>
    public void RandomInitCallNumber(int min, int max, int count, int stepWidth)
    {
        Claern();
        NoCallNubmers.Clear();
        var size = max - min + 1;
        // An impossible or oversized range leaves all the lists empty, since they have just been
        // cleared.
        if (size < count || size > LargestRange)
            return;

        if (stepWidth == -1)
            stepWidth = size;
        // With balls 1 to 75, count 29 and stepWidth 15 there are 5 blocks, so each gives 29 / 5 =
        // 5 balls and the other 4 come from the loop below. A stepWidth above size would make the
        // divisor 0.
        var perBlock = count / (size / stepWidth);
        foreach (var block in Enumerable.Range(min, size).Chunk(stepWidth))
        {
            // A short last block gets no fixed share, because perBlock is worked out from full
            // blocks only and may exceed its length. Its balls can still be drawn below.
            var share = block.Length == stepWidth ? perBlock : 0;
            var balls = block.Shuffled();
            WillCallNumbers.AddRange(balls[..share]);
            NoCallNubmers.AddRange(balls[share..]);
        }

        RandomHelper.Confuse(NoCallNubmers, 0);
        while (WillCallNumbers.Count < count)
            WillCallNumbers.Add(CollectionsHelper.PopTail(NoCallNubmers));
        // Without this last shuffle the balls would be called block by block, lowest block first.
        RandomHelper.Confuse(WillCallNumbers, 0);
    }

    /// <summary>Appends count balls of min to max - 1 that are not on the call list yet.</summary>
    public void RandomAddCallNumber(int min, int max, int count) =>
        WillCallNumbers.AddRange(Enumerable.Range(min, max - min).Except(WillCallNumbers).Shuffled().GetRange(0, count));

    public void DoCallNumber()
    {
        if (CallNumberIsFinish())
            return;

        // The ball is recorded before it is announced, so IsCalled already holds for it when the
        // message is handled.
        var ball = WillCallNumbers[AleryCallNumbers.Count];
        AleryCallNumbers.Add(ball);
        MessageManger.SendMessage(BingoGameEvent.CallNumber, ball);
        if (CallNumberIsFinish())
        {
            IsStop = true;
            MessageManger.SendMessage(BingoGameEvent.CallNumberFinish, null);
        }
    }

    public void Contiune(bool immediately, bool isRestTime)
    {
        // Cleared before DoCallNumber, which sets IsStop again if it calls the last ball. Without
        // a timer reset, the wait goes on from where Stop left it.
        IsStop = false;
        if (immediately || isRestTime)
            changeNumberTimeFlage = 0;
        if (immediately)
            DoCallNumber();
    }

    public void Stop() => IsStop = true;

    public bool CallNumberIsFinish() => SurplusCount <= 0;

    public bool IsCalled(int number) => AleryCallNumbers.Contains(number);

    public bool CheckNumberIsCalled(int number) => IsCalled(number);

    public void ResetNumbers(List<int> willCall, List<int>? aleryCall)
    {
        WillCallNumbers = [.. willCall];
        if (aleryCall is [_, ..])
            AleryCallNumbers = [.. aleryCall];
    }

    public void StartCallNumber(List<int>? numbers, bool immediately)
    {
        // Null or empty input changes nothing, so a running call list carries on.
        if (numbers is null or [])
            return;

        WillCallNumbers = [.. numbers];
        AleryCallNumbers.Clear();
        Contiune(immediately, isRestTime: true);
    }

    public void Claern()
    {
        WillCallNumbers.Clear();
        AleryCallNumbers.Clear();
    }

    /// <summary>
    /// Does not look for duplicates. Once the last ball has set IsStop, appended balls wait until
    /// Contiune is called.
    /// </summary>
    public void AddWillCallNumber(List<int>? numbers) => WillCallNumbers.AddRange(numbers ?? []);

    public void SetCallSpeed(float interval) => callNumberIntarval = interval;

    protected override void OnUpdate()
    {
        if (IsStop || CallNumberIsFinish())
            return;

        changeNumberTimeFlage += Clock.DeltaTime;
        if (changeNumberTimeFlage >= callNumberIntarval)
        {
            // Time beyond the interval is dropped, so a long frame calls one ball and not several.
            changeNumberTimeFlage = 0;
            DoCallNumber();
        }
    }
}

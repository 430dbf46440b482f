/*
 * Picks one child step by game and index, connects its callbacks and starts it. The instance
 * getter opens the panel on demand, and the steps use that getter to close it again.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The overlay whose children are the guide's steps for special bingo and video bingo.</summary>
public class BingoGuidePanel : Component
{
    /// <summary>The steps that both games share.</summary>
    static readonly int[] isCommonId = [0, 1, 2, 11];

    public ChildOptiInfo? currentRun;
    public GamePalyType bingoType;

    /// <summary>Opens the panel if it is not open.</summary>
    public static BingoGuidePanel instance
    {
        get
        {
            // A panel that was closed leaves a dead reference, so it is opened anew. The getter
            // relies on the callback having set the field before OpenUI returns.
            if (!field.IsAlive())
                UIManager.I.OpenUI<BingoGuidePanel>(UITypeDefine.BingoGuidePanel, panel => field = panel);
            return field!;
        }
    }

    public ITouristGuide? GetCurrentTouristGuide { get; private set; }

    public void OpenGuide(int index, ITouristGuide? touristGuide, GamePalyType bingoType)
    {
        (this.bingoType, GetCurrentTouristGuide) = (bingoType, touristGuide);
        currentRun = GetChildOptiInfo(bingoType, index);
        (currentRun.onChildEnter, currentRun.OnChildAllow, currentRun.OnChildNoneDo) = (OnChildEnter, OnChildAllow, OnChildNoneDo);
        // Comes last, because a step may call onChildEnter while it starts.
        currentRun.StartChildHint();
    }

    public void ClosePanel() => UIManager.I.Close(UITypeDefine.BingoGuidePanel);

    public void OnChildEnter() { }

    public void OnChildAllow() { }

    public void OnChildNoneDo() { }

    ChildOptiInfo GetChildOptiInfo(GamePalyType gamePalyType, int index)
    {
        // Index 2 gives "Common/Hint_3" for both games; index 3 gives "VideoBingo/Hint_4" for
        // video bingo.
        var path = $"{(isCommonId.Contains(index) ? "Common" : gamePalyType)}/Hint_{index + 1}";
        EngineLog.Info(path);
        var step = Object.Find<ChildOptiInfo>(path);
        // The greeting must be in place before the step starts, since starting it passes the text
        // on to be typed.
        if (step is BingoGuide_1 welcome)
        {
            var game = gamePalyType == GamePalyType.SpecialBingo ? "Special Bingo" : "Video Bingo";
            welcome.tempString = $"Hi, Nice to meet you, Let me introduce you how to play {game}!";
        }

        return step;
    }
}

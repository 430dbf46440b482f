using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

/// <summary>The overlay whose children are the five steps of the video poker tutorial. It passes their reports on to the owner.</summary>
public class VideoPokerGuidePanel : Component
{
    const int Declined = -1;

    static VideoPokerGuidePanel _instance = null!;

    public ChildOptiInfo currentRun = null!;

    /// <summary>Opens the overlay if it is not open.</summary>
    public static VideoPokerGuidePanel instance
    {
        get
        {
            if (!_instance.IsAlive())
                UIManager.I.OpenUI<VideoPokerGuidePanel>(UITypeDefine.VideoPokerGuidePanel, panel => (_instance = panel).Init());
            return _instance!;
        }
    }

    public ITouristGuide? GetCurrentTouristGuide { get; private set; }

    public void Init() { }

    public void OpenGuide(int index, ITouristGuide? touristGuide)
    {
        GetCurrentTouristGuide = touristGuide;
        var name = $"Hint_{index + 1}";
        EngineLog.Info(name);

        // The table opens over the overlay between two steps.
        UIManager.I.OpenUI(UITypeDefine.VideoPokerGuidePanel);
        currentRun = Object.Find<ChildOptiInfo>(name);
        (currentRun.onChildEnter, currentRun.OnChildAllow, currentRun.OnChildNoneDo) = (OnChildEnter, OnChildAllow, OnChildNoneDo);
        currentRun.StartChildHint();
    }

    public void ClosePanel() => UIManager.I.Close(UITypeDefine.VideoPokerGuidePanel);

    public void OnChildEnter() => GetCurrentTouristGuide?.StartGuide(currentRun.orderIndex, null);

    public void OnChildAllow() => GetCurrentTouristGuide?.EndGuide(currentRun.orderIndex, null);

    public void OnChildNoneDo() => GetCurrentTouristGuide?.EndGuide(Declined, null);
}

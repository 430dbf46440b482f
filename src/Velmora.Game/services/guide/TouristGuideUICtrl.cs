using Velmora.Game.Data;
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The base of every tutorial step's screen. The service fills it in as the screen is shown.</summary>
public class TouristGuideUICtrl : Component
{
    /// <summary>The screen that hosts the step.</summary>
    public ITouristGuide? touristGuideUI;
    public GameAsset myToutistUIAsset = null!;
    public int nowTouristGuideIndex;

    protected static void MarkDone(int index) => TouristGuideManager.SetTouristGuideState(index, TouristGuideCode.FinishTorist);

    protected void CloseStep() => UIManager.I.Close(myToutistUIAsset);
}

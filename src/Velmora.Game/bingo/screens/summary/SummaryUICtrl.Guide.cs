using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

// The end of the tutorial: a tour of the shop's powers and gems, and the way home.
public partial class SummaryUICtrl : ITouristGuide
{
    const int PowerShopStep = 10, GemShopStep = 11, HomeStep = 13;
    const float StepDelay = 0.5f;

    /// <summary>How long the first summary stays in view with what the round won before the tour takes the player to the shop.</summary>
    const float ReadingSeconds = 2.5f;

    /// <summary>Closes the step that has put itself on this screen.</summary>
    Action? forGuideEvent;

    public void ExtraForGuideBuff(SceneObject t, Action? close)
    {
        t.SetParent(Object);
        forGuideEvent = close;
    }

    /// <summary>Closing the shop under the step about its powers counts as finishing that step.</summary>
    public void StartGuide(int index, TouristGuideUICtrl? ui)
    {
        if (ui is not CoomTouristGuidUICtrl step || UIManager.I.GetUI(UITypeDefine.GameChargeUI) is not { } shop)
            return;

        shop.AddDataA(this, index);
        shop.AddCloseCallback(_ =>
        {
            if (step.IsAlive() && shop.GetDataA<int>(this) == PowerShopStep)
                step.OnClickButton(0.1f);
        });
    }

    public void EndGuide(int index, TouristGuideUICtrl? ui)
    {
        switch (index)
        {
            case PowerShopStep:
                TourShop(ChargeType.Diamon, GemShopStep);
                break;
            case GemShopStep:
                GameChargeUICtrl.Close();
                AfterPause(PointHome);
                break;
            case HomeStep when this.IsAlive():
                OnClickTopBarHome();
                break;
        }
    }

    public void StartGuide(int index)
    {
    }

    public void EndGuide(int index)
    {
    }

    void CheckShowTouristGuideUI()
    {
        if (TouristGuideManager.GetTouristGuideState(PowerShopStep) == TouristGuideCode.FinishTorist)
            NextStep();
        else
            this.After(ReadingSeconds, () => TourShop(ChargeType.Powerups, PowerShopStep));
    }

    void TourShop(ChargeType page, int step)
    {
        GameChargeUICtrl.Show(page);
        AfterPause(() => TouristGuideManager.ToristGuide(step, this));
    }

    /// <summary>A step counts on finding the screens as they are now, so no click may open or close one before it comes.</summary>
    void AfterPause(Action openStep)
    {
        UIManager.I.lockUI = true;
        SchudleManger.I.Schudle(() => UIManager.I.lockUI = false, StepDelay);
        this.After(StepDelay, openStep);
    }

    void PointHome()
    {
        TouristGuideManager.ToristGuide(HomeStep, this);
        NextStep();
        AllowTopBar(true);
    }

    /// <summary>Before the tour is over the bar opens nothing either: the tour would pass over that popup and leave it behind.</summary>
    void AllowTopBar(bool isAllowed)
    {
        VideoTopBarCtr.instance.SetBackBtn(isAllowed);
        _topBarPos.GetOrAdd<FadeGroup>().CatchesPointer = isAllowed;
    }
}

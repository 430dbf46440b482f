using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;

namespace Velmora.Game.Services;

/// <summary>The general tutorial step: one button finishes it. Its template binds the button and the events.</summary>
public class CoomTouristGuidUICtrl : TouristGuideUICtrl
{
    /// <summary>This step becomes a part of the summary, which closes it on every way out.</summary>
    const string LastStepName = "13";

    public HidenShowGroup[]? ShowHidenObjes;

    bool isClicked;

    public Signal awakeEvent { get; } = new();

    public Signal startEvent { get; } = new();

    public Signal finishEvent { get; } = new();

    public void OnClickButton(float dealyClose)
    {
        if (isClicked)
            return;

        isClicked = true;
        Get<ToristAutoFinish>()?.Cancel();

        // The host is about to act, and would bury whatever a click opened meanwhile.
        Object.GetOrAdd<HitArea>();
        MarkDone(nowTouristGuideIndex);
        finishEvent.Invoke();
        this.After(dealyClose, () =>
        {
            touristGuideUI?.EndGuide(nowTouristGuideIndex, this);
            CloseStep();
        });
    }

    /// <summary>Finishes the step without telling its host.</summary>
    public void AutoClose(float dealyClose)
    {
        if (isClicked)
            return;

        isClicked = true;
        MarkDone(nowTouristGuideIndex);
        this.After(dealyClose, CloseStep);
    }

    public void OlderPlayAnimation(SceneObject? obj) => obj.PlayForward();

    public void ReserverAnimation(SceneObject? obj) => obj.PlayBackward();

    public void ShowObjects()
    {
        foreach (var group in ShowHidenObjes ?? [])
            group.Obj.MoveTo(group.ShowPos.Position, group.ShowUseTime);
    }

    public void HiddenObjects()
    {
        foreach (var group in ShowHidenObjes ?? [])
            group.Obj.MoveTo(group.HiddenPos.Position, group.HiddenUseTime);
    }

    public void SetShowHidenObjects(bool isShow)
    {
        foreach (var group in ShowHidenObjes ?? [])
            group.Obj.Position = (isShow ? group.ShowPos : group.HiddenPos).Position;
    }

    protected override void OnCreate() => awakeEvent.Invoke();

    protected override void OnStart()
    {
        if (Name == LastStepName)
            SummaryUICtrl.Instace.ExtraForGuideBuff(Object, CloseStep);
        startEvent.Invoke();
        touristGuideUI?.StartGuide(nowTouristGuideIndex, this);
    }

    /// <summary>An object that the step moves between two places.</summary>
    public sealed record HidenShowGroup(
        SceneObject Obj, SceneObject ShowPos, SceneObject HiddenPos, float ShowUseTime = 0.5f, float HiddenUseTime = 0.5f);
}

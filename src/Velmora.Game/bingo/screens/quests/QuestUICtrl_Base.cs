/*
 * Binds the daily and weekly bodies and the buttons of the quest list by path, and connects the
 * buttons to empty virtual handlers. The nested classes find the parts of one body and of one task
 * when they are built.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the quest list, which has no controller.</summary>
public class QuestUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject content = null!;
    [Child("Content/DailyTaskBody")] protected SceneObject dailyTaskBody = null!;
    [Child("Content/WeeklyTaskBody")] protected SceneObject weeklyTaskBody = null!;
    [Child("Content/Menus/Daily")] protected Button daily = null!;
    [Child("Content/Menus/Weekly")] protected Button weekly = null!;
    [Child("Content/CloseButton")] protected Button closeButton = null!;

    /// <summary>
    /// Does nothing by itself: switching between the two bodies is left to an override.
    /// </summary>
    public virtual void OnDailyClick() { }

    public virtual void OnWeeklyClick() { }

    public virtual void OnCloseButtonClick() { }

    protected override void InitUIEvent()
    {
        // Needs the button fields bound, and should run once, since each run adds the handlers
        // again.
        daily.Clicked.Add(OnDailyClick);
        weekly.Clicked.Add(OnWeeklyClick);
        closeButton.Clicked.Add(OnCloseButtonClick);
    }

    public class TaskBody_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        /// <summary>
        /// Lies directly under the body, outside the scrolled list in taskBodyList.
        /// </summary>
        public readonly SceneObject taskItem = part.Find("TaskItem");
        public readonly ScrollView taskBody = part.Find<ScrollView>("TaskBody");
        /// <summary>
        /// The path goes through the scroll view's Viewport, so a change to that hierarchy breaks
        /// the lookup.
        /// </summary>
        public readonly SceneObject taskBodyList = part.Find("TaskBody/Viewport/TaskBodyList");
        public readonly SceneObject slider = part.Find("Slider");
    }

    /// <summary>
    /// Built from one task's object; its paths are relative to that object, so each row needs its
    /// own wrapper.
    /// </summary>
    public class TaskItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly Image icon = part.Find<Image>("Icon");
        public readonly Label title = part.Find<Label>("Title");
        public readonly Label descript = part.Find<Label>("Descript");
        public readonly Image rewardIcon = part.Find<Image>("RewardIcon");
        public readonly Label rewardCount = part.Find<Label>("RewardCount");
        public readonly Button receive = part.Find<Button>("Receive");
        public readonly SceneObject progressSlider = part.Find("ProgressSlider");
        /// <summary>
        /// A child of ProgressSlider, so hiding the slider hides this text too.
        /// </summary>
        public readonly Label progressText = part.Find<Label>("ProgressSlider/ProgressText");
        public readonly SceneObject waitRestMark = part.Find("WaitRestMark");
    }
}

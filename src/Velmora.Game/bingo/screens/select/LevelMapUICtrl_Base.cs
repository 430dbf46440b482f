/*
 * Binds by path a page list with its paging objects, a time label, an unlock tip and two buttons.
 * InitUIEvent connects the buttons to empty virtual handlers, so a click has no effect until a
 * subclass overrides them, and both fields must be bound before it runs. The nested classes look
 * up the parts of one room item and of the tip, starting from the object given to their
 * constructors.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of a paged map of rooms, which has neither a controller nor a screen.</summary>
public class LevelMapUICtrl_Base : ViewBinding
{
    /// <summary>
    /// Has no trailing slash because the list itself is bound by this path; the children add their
    /// own, as in Content/LevelPageList/NextPage.
    /// </summary>
    const string Pages = "Content/LevelPageList";

    [Child("Content")] protected SceneObject content = null!;
    [Child(Pages)] protected SceneObject levelPageList = null!;
    [Child(Pages + "/LevelItem")] protected SceneObject levelItem = null!;
    [Child(Pages + "/LevelPageItem")] protected SceneObject levelPageItem = null!;
    [Child(Pages + "/Viewport/LevelPageContaner")] protected SceneObject levelPageContaner = null!;
    [Child(Pages + "/NextPage")] protected SceneObject nextPage = null!;
    [Child(Pages + "/PrevPage")] protected SceneObject prevPage = null!;
    [Child(Pages + "/PagePoints")] protected SceneObject pagePoints = null!;
    [Child(Pages + "/PagePointHand")] protected SceneObject pagePointHand = null!;
    [Child("Content/Bottom/Collect/Time")] protected Label time = null!;
    [Child("Content/UnlockTip")] protected SceneObject unlockTip = null!;
    [Child("Content/Bottom/AdEarn")] protected Button adEarn = null!;
    [Child("Content/Bottom/Activitimes")] protected Button activitimes = null!;

    public virtual void OnAdEarnClick() { }

    public virtual void OnActivitimesClick() { }

    protected override void InitUIEvent()
    {
        adEarn.Clicked.Add(OnAdEarnClick);
        activitimes.Clicked.Add(OnActivitimesClick);
    }

    /// <summary>
    /// The paths are relative to part, so each room item needs its own wrapper.
    /// </summary>
    public class LevelItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly Image icon = part.Find<Image>("Icon");
        public readonly SceneObject lockObj = part.Find("LockObj");
        public readonly Label unLockTip = part.Find<Label>("LockObj/UnLockTip");
        public readonly Label puzzleInfo = part.Find<Label>("Puzzle/PuzzleInfo");
    }

    public class UnlockTip_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        /// <summary>
        /// A child of the tip itself, not the outer class's content field, which is the child of
        /// the whole screen.
        /// </summary>
        public readonly SceneObject content = part.Find("Content");
        public readonly Label title = part.Find<Label>("Content/Title");
        public readonly Label tipText = part.Find<Label>("Content/TipText");
        public readonly Button play = part.Find<Button>("Content/Play");
        public readonly Button close = part.Find<Button>("Content/Close");
    }
}

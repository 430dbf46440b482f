/*
 * Binds the leaderboard's objects by their paths and routes its four buttons to virtual handlers,
 * which are empty here and overridden in RankUICtrl. InitUIEvent needs the buttons bound, so
 * RankUICtrl calls FindObjs before it.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the leaderboard.</summary>
public class RankUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject content = null!;
    [Child("Content/Menus/Daily")] protected Button daily = null!;
    [Child("Content/Menus/Weekly")] protected Button weekly = null!;
    [Child("Content/Menus/Monthly")] protected Button monthly = null!;
    [Child("Content/RankBody")] protected SceneObject rankBody = null!;
    /// <summary>
    /// The template that RankUICtrl hands to the scroll view for its rows.
    /// </summary>
    [Child("Content/RankBody/Viewport/RankItem")] protected SceneObject rankItem = null!;
    [Child("Content/RankBody/Viewport/RankBodyList")] protected SceneObject rankBodyList = null!;
    [Child("Content/SelfRank")] protected Label selfRank = null!;
    [Child("Content/ResetTime")] protected Label resetTime = null!;
    [Child("Content/CloseButton")] protected Button closeButton = null!;

    public virtual void OnDailyClick() { }

    public virtual void OnWeeklyClick() { }

    public virtual void OnMonthlyClick() { }

    public virtual void OnCloseButtonClick() { }

    protected override void InitUIEvent()
    {
        // The handlers are virtual, so a click reaches the subclass's override although it is
        // registered here.
        daily.Clicked.Add(OnDailyClick);
        weekly.Clicked.Add(OnWeeklyClick);
        monthly.Clicked.Add(OnMonthlyClick);
        closeButton.Clicked.Add(OnCloseButtonClick);
    }

    /// <summary>
    /// Looks up the parts of one row when it is built, so that refilling the row needs no further
    /// searches.
    /// </summary>
    public class RankItem_IC(SceneObject part)
    {
        /// <summary>
        /// Kept so that late answers can check that the row is alive and read the player id stored
        /// on it.
        /// </summary>
        public readonly SceneObject self = part;
        public readonly SceneObject background = part.Find("Background");
        public readonly SceneObject rankMark = part.Find("RankMark");
        public readonly Label rank = part.Find<Label>("Rank");
        public readonly Label name = part.Find<Label>("Name");
        public readonly Image headPicIcon = part.Find<Image>("HeadPicBox/HeadPicIcon");
        public readonly Label bingoCount = part.Find<Label>("BingoCount");
    }
}

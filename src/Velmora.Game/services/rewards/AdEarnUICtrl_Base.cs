/*
 * Binds the earn panel's parts by their paths in its template and connects its controls to
 * handlers with empty bodies. A derived panel overrides the ones it needs. It must fill the fields
 * before it calls InitUIEvent, which subscribes to the buttons and the text field.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The parts of the earn panel.</summary>
public class AdEarnUICtrl_Base : ViewBinding
{
    /// <summary>
    /// Each path must match the names in the template, so renaming or moving an object there means
    /// changing it here too.
    /// </summary>
    [Child("Content")] protected SceneObject content = null!;
    [Child("Content/InstallApp/AppList")] protected SceneObject appList = null!;
    [Child("Content/InstallApp/NoInstall")] protected SceneObject noInstall = null!;
    [Child("Content/Video/Loading")] protected SceneObject loading = null!;
    [Child("Content/Video/NoVideo")] protected SceneObject noVideo = null!;
    [Child("Content/Video/Watch")] protected Button watch = null!;
    [Child("Content/Close")] protected Button close = null!;
    [Child("Content/Invites/SelfCode/SelfInviteCode")] protected Label selfInviteCode = null!;
    [Child("Content/Invites/SelfCode/CopySelfCode")] protected Button copySelfCode = null!;
    [Child("Content/Invites/FriendsInvitePart/InviteFacebook")] protected Button inviteFacebook = null!;
    /// <summary>
    /// The code field and its submit button lie below this object, so hiding it hides both of them.
    /// </summary>
    [Child("Content/Invites/FriendsInvitePart/FriendInviteCodeInput")] protected SceneObject friendInviteCodeInput = null!;
    [Child("Content/Invites/FriendsInvitePart/FriendInviteCodeInput/FriendsCodes")] protected TextField friendsCodes = null!;
    [Child("Content/Invites/FriendsInvitePart/FriendInviteCodeInput/SubmitFriendsCode")] protected Button submitFriendsCode = null!;

    protected override void InitUIEvent()
    {
        // The handlers are virtual, so a press runs the derived panel's override although the
        // subscription is made here. A second call of this method would subscribe them twice.
        watch.Clicked.Add(OnWatchClick);
        close.Clicked.Add(OnCloseClick);
        copySelfCode.Clicked.Add(OnCopySelfCodeClick);
        inviteFacebook.Clicked.Add(OnInviteFacebookClick);
        friendsCodes.EditEnded.Add(OnFriendsCodesEndEdit);
        submitFriendsCode.Clicked.Add(OnSubmitFriendsCodeClick);
    }

    protected virtual void OnWatchClick() { }

    protected virtual void OnCloseClick() { }

    protected virtual void OnCopySelfCodeClick() { }

    protected virtual void OnInviteFacebookClick() { }

    /// <summary>
    /// The parameter has the same name as the content field and hides it: inside an override that
    /// keeps the name, it means the typed text, and the panel's object needs "this.content".
    /// </summary>
    protected virtual void OnFriendsCodesEndEdit(string content) { }

    protected virtual void OnSubmitFriendsCodeClick() { }
}

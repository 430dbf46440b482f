namespace Velmora.Game.Services;

/// <summary>The parts of the earn panel.</summary>
public class AdEarnUICtrl_Base : ViewBinding
{
    protected SceneObject content = null!, appList = null!, noInstall = null!;
    protected SceneObject loading = null!, noVideo = null!, friendInviteCodeInput = null!;
    protected Button watch = null!, close = null!, copySelfCode = null!, inviteFacebook = null!, submitFriendsCode = null!;
    protected Label selfInviteCode = null!;
    protected TextField friendsCodes = null!;

    protected override void FindObjs()
    {
        content = Find("Content");
        appList = Find("Content/InstallApp/AppList");
        noInstall = Find("Content/InstallApp/NoInstall");
        loading = Find("Content/Video/Loading");
        noVideo = Find("Content/Video/NoVideo");
        watch = Find<Button>("Content/Video/Watch");
        close = Find<Button>("Content/Close");
        selfInviteCode = Find<Label>("Content/Invites/SelfCode/SelfInviteCode");
        copySelfCode = Find<Button>("Content/Invites/SelfCode/CopySelfCode");
        inviteFacebook = Find<Button>("Content/Invites/FriendsInvitePart/InviteFacebook");
        friendInviteCodeInput = Find("Content/Invites/FriendsInvitePart/FriendInviteCodeInput");
        friendsCodes = friendInviteCodeInput.Find<TextField>("FriendsCodes");
        submitFriendsCode = friendInviteCodeInput.Find<Button>("SubmitFriendsCode");
    }

    protected override void InitUIEvent()
    {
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

    protected virtual void OnFriendsCodesEndEdit(string content) { }

    protected virtual void OnSubmitFriendsCodeClick() { }
}

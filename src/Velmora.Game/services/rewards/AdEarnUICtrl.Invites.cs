using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

// The player's own invite code, and the entry of a friend's.
public partial class AdEarnUICtrl
{
    public const int FriendGems = 15;

    const int CodeLength = 6;
    const float HideEntryDelay = 1;
    const string BadCode = "Input code error!";

    protected override void OnCopySelfCodeClick()
    {
        if (SDKManager.I.CopyToClipBoard(PlayerData.r.InviteCode))
            Toast(selfInviteCode, "Copy succeed!");
    }

    protected override void OnSubmitFriendsCodeClick()
    {
        var code = friendsCodes.Text.Trim();
        if (code.Length != CodeLength || code == PlayerData.r.InviteCode)
        {
            Toast(friendsCodes, BadCode);
            return;
        }

        submitFriendsCode.Interactable = false;
        var player = PlayerData.r;
        var body = JsonHelper.ToJson(CTuple.Create(player.GameId, code));
        WWWResouceMannager.I.PostRequest(ProjectDefine.SubmitFriendCode, body, (isAnswered, reply) =>
        {
            var isAccepted = isAnswered && PCF.CheckNetMsgIsOk(reply);
            // An accepted code keeps the button locked until the entry is hidden, so that it pays once.
            submitFriendsCode.Interactable = !isAccepted;
            if (isAccepted)
                AcceptFriend(player, code);
            else if (isAnswered)
                Toast(friendsCodes, BadCode);
        });
    }

    static void Toast(Component at, string text)
    {
        if (at.IsAlive())
            TipUIManagerCtrl.I.ShowFlyIconText(at.Object.Position, null, text);
    }

    void InitUI()
    {
        selfInviteCode.Text = PlayerData.r.InviteCode ?? "";
        friendInviteCodeInput.SetActive(string.IsNullOrEmpty(PlayerData.r.FromPeople));
    }

    /// <summary>
    /// Pays once for each account. Another panel may have sent a code while this one's was on its way, and the player may
    /// have changed accounts meanwhile, so the account is asked again when the answer comes.
    /// </summary>
    void AcceptFriend(PlayerData player, string code)
    {
        if (player != PlayerData.r || !string.IsNullOrEmpty(player.FromPeople))
        {
            friendInviteCodeInput.SetActive(false);
            return;
        }

        Toast(friendsCodes, "Set friends code succeed!");
        PDM.ChangeDiamon(FriendGems);
        PlayerData.w.FromPeople = code;
        SchudleManger.I.Schudle(() => friendInviteCodeInput.SetActive(false), HideEntryDelay, this);
    }
}

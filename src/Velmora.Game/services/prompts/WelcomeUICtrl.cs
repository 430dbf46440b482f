using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using Velmora.Platform.Device;
using Velmora.Platform.Storage;

namespace Velmora.Game.Services;

/// <summary>Asks, once on each device, for the acceptance of the terms and the privacy policy.</summary>
public class WelcomeUICtrl : ViewBinding
{
    /// <summary>The templates of the game's own texts, which stand in where the deployment has set no address.</summary>
    public const string TermsNotice = "Prefabs/Common/TermsNotice", PrivacyNotice = "Prefabs/Common/PrivacyNotice";

    const string AcceptedKey = "isAcceptPrivateKey";
    const float CloseSeconds = 0.5f;

    SceneObject content = null!;
    Button acceptButton = null!, termsButton = null!, privacyPolicy = null!, closeUI = null!;
    Action<bool>? onfinish;

    public static bool isAcceptPrivate
    {
        get => Preferences.GetInt(AcceptedKey) == 1;
        set
        {
            Preferences.SetInt(AcceptedKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>Calls back, always with true, once the player has accepted: at once if they did so before.</summary>
    public static void Show(Action<bool>? onFinish)
    {
        if (isAcceptPrivate)
            onFinish?.Invoke(true);
        else
            UIManager.I.OpenUI<WelcomeUICtrl>(UITypeDefine.WelcomeUI, screen => screen.onfinish = onFinish);
    }

    protected override void OnStart()
    {
        content = Find("Content");
        (acceptButton, closeUI) = (Find<Button>("Content/Accept"), Find<Button>("Content/Close"));
        (termsButton, privacyPolicy) = (Find<Button>("Content/Terms"), Find<Button>("Content/privacy"));
        acceptButton.Clicked.AddWithSound(Accept);
        termsButton.Clicked.AddWithSound(() => Links.Open(AppConst.TermHttpUr, TermsNotice));
        privacyPolicy.Clicked.AddWithSound(() => Links.Open(AppConst.policyHttpUrl, PrivacyNotice));
        closeUI.Clicked.Add(SDKManager.I.QuitGame);
        content.Get<ClipPlayer>().OrderPlay();
    }

    void Accept()
    {
        content.Get<ClipPlayer>().ReserverPlay();
        isAcceptPrivate = true;
        content.CloseAfter(UITypeDefine.WelcomeUI, CloseSeconds, () => onfinish?.Invoke(true));
    }
}

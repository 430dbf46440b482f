using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using Velmora.Platform.Device;
using Velmora.Platform.Storage;

namespace Velmora.Game.Services;

/// <summary>The quit dialog, which the lobby's back key opens and closes.</summary>
public class QuitUICtrl : ViewBinding
{
    const float CloseSeconds = 0.5f;

    public static bool QuitUICtrl_Opened;

    SceneObject content = null!;

    public static void OpenUI()
    {
        if (QuitUICtrl_Opened)
            UIManager.I.Close(UITypeDefine.QuitUI);
        else
            UIManager.I.OpenUI(UITypeDefine.QuitUI);
    }

    // The dialog's clip closes it, so it opens backward.
    protected override void OnStart()
    {
        content = Find("Content");
        Find<Button>("Content/ForMark").Clicked.AddWithSound(() => Links.Open(AppConst.appQuitReconmentAppUrl));
        Find<Button>("Content/TexBox/No").Clicked.AddWithSound(Stay);
        Find<Button>("Content/TexBox/Yes").Clicked.AddWithSound(SDKManager.I.QuitGame);
        content.Get<ClipPlayer>().ReserverPlay();
        QuitUICtrl_Opened = true;

        // The dialog says that all is saved, which a full disk makes untrue.
        if (SaveNotices.Unsaved is { } unsaved)
            Find<Label>("Content/TexBox/Text").Text = $"{unsaved} Make room on the disk before you quit, or it is lost.";
    }

    protected override void OnDestroy() => QuitUICtrl_Opened = false;

    void Stay()
    {
        content.Get<ClipPlayer>().OrderPlay();
        QuitUICtrl_Opened = false;
        content.CloseAfter(UITypeDefine.QuitUI, CloseSeconds);
    }
}

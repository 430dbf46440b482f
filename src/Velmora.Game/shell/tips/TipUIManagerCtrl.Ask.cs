/*
 * Uses one dialog object for questions and errors alike. The Show methods differ in the type and
 * the actions they pass to ShowErrorTimeByType, which stores the actions on the dialog under fixed
 * keys. A button knows only its key; OnClickErrorTipButton plays the closing clip and then runs
 * whatever is stored there.
 */
using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Shell;

// The dialog that asks a question or reports an error.
public partial class TipUIManagerCtrl
{
    const int AskDialog = 0, ErrorDialog = 1, CancelDialog = 2;
    const string YesAction = "cy", NoAction = "cn", CloseAction = "cc";
    const float DialogCloseSeconds = 0.5f;

    ErrorTip_IC Dialog => _errorTip.GetItemCtrl(this, part => new ErrorTip_IC(part), HookButtons)!;

    public void ShowAskWindow(string title, string content, Action? clickYes = null, Action? clickNo = null) =>
        ShowErrorTimeByType(AskDialog, title, content, clickYes, clickNo);

    public void ShowErrorTip(string content, Action? clickYes = null, string title = "Error") =>
        ShowErrorTimeByType(ErrorDialog, title, content, clickYes);

    public void ShowCancelAskWindow(string title, string content, Action? clickYes, Action? clickNo, Action? clickClose) =>
        ShowErrorTimeByType(CancelDialog, title, content, clickYes, clickNo, clickClose);

    /// <summary>Opens the dialog, unless it is in view already.</summary>
    public void ShowErrorTimeByType(
        int type, string title, string content, Action? clickYes = null, Action? clickNo = null, Action? clickClose = null)
    {
        // A request made now is dropped, and its actions never run. The object also stays active
        // during the half second of closing, so that time counts as in view.
        if (_errorTip.ActiveSelf)
            return;

        _errorTip.SetActive(true);
        _errorTip.SetUIIsOpen(true, this);
        // All three keys are written, even with null, so that no action of an earlier dialog
        // answers for this one.
        _errorTip.AddData(this, YesAction, clickYes);
        _errorTip.AddData(this, NoAction, clickNo);
        _errorTip.AddData(this, CloseAction, clickClose);

        var dialog = Dialog;
        dialog.content.Get<ClipPlayer>().OrderPlay();
        dialog.title.Text = title;
        dialog.tipInfo.Text = content;
        // An error offers OK alone; the other types show Yes, No and the close button.
        dialog.oK.Object.SetActive(type == ErrorDialog);
        foreach (var button in new[] { dialog.yes, dialog.no, dialog.closeDisConnect })
            button.Object.SetActive(type != ErrorDialog);
    }

    /// <summary>Closes the dialog and then runs the action stored under the key. Only the first answer counts.</summary>
    public void OnClickErrorTipButton(string eventKey)
    {
        if (!_errorTip.GetUIIsOpen(this))
            return;

        // Cleared at once, while the object is still visible, so a second click during the closing
        // clip is ignored.
        _errorTip.SetUIIsOpen(false, this);
        Dialog.content.Get<ClipPlayer>().ReserverPlay();
        SchudleManger.I.Schudle(Finish, DialogCloseSeconds);

        void Finish()
        {
            // Hidden before the action runs, so the action can itself open the next dialog.
            _errorTip.SetActive(false);
            _errorTip.GetData<Action?>(this, eventKey)?.Invoke();
        }
    }

    void HookButtons(ErrorTip_IC dialog)
    {
        dialog.yes.Clicked.Add(() => OnClickErrorTipButton(YesAction));
        dialog.oK.Clicked.Add(() => OnClickErrorTipButton(YesAction));
        dialog.no.Clicked.Add(() => OnClickErrorTipButton(NoAction));
        dialog.closeDisConnect.Clicked.Add(() => OnClickErrorTipButton(CloseAction));
    }
}

/*
 * Asks for a name and passes it to the callback that InputName stored on the screen. CheckLength
 * runs when an edit ends and sets the warning and the Ok button; Confirm tests the text again
 * before it reports and closes. The Close button leaves without calling back.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>Lets the player type a name, and hands it to the caller as it is.</summary>
public class PlayerInputNameUICtrl : ViewBinding
{
    public int nameMaxLenth = 10;

    SceneObject _content = null!;
    TextField _inputContent = null!;
    Button _sureButton = null!;
    Label _tipText = null!;
    Action<string>? _onChangeName;

    public static void InputName(Action<string>? onChangeName) =>
        UIManager.I.OpenUI<PlayerInputNameUICtrl>(UITypeDefine.VideoPukerInputNameUI, screen => screen._onChangeName = onChangeName);

    protected override void OnStart()
    {
        _content = Find("Content");
        _inputContent = Find<TextField>("Content/InputContent");
        _sureButton = Find<Button>("Content/Ok");
        _tipText = Find<Label>("Content/TipText");
        _sureButton.Clicked.AddWithSound(Confirm);
        Find<Button>("Content/Close").Clicked.AddWithSound(Close);
        _inputContent.EditEnded.Add(CheckLength);
        _content.ScaleIn();
    }

    void CheckLength(string name)
    {
        // With a limit of 10, ten characters pass and eleven do not. Length counts UTF-16 units,
        // so one emoji can use up two or more.
        var isTooLong = name.Length > nameMaxLenth;
        _tipText.Text = isTooLong ? "Name is too long" : "";
        _tipText.Object.SetActive(isTooLong);
        _sureButton.Interactable = !isTooLong;
    }

    void Confirm()
    {
        var name = _inputContent.Text;
        // CheckLength leaves the button enabled for an empty name, so that case is stopped here,
        // without a message.
        if (name == "" || name.Length > nameMaxLenth)
            return;

        _onChangeName?.Invoke(name);
        Close();
    }

    void Close() => _content.ScaleOut(UITypeDefine.VideoPukerInputNameUI);
}

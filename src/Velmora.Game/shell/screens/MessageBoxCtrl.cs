/*
 * Shows a box as a screen of its own and hands the player's answer to a callback. The static
 * methods open it through UIManager; OnCreate finds the parts and wires the buttons, then the open
 * callback stores the asset, the kind and the answer callback, and OnStart picks the buttons for
 * that kind. A click goes through Answer, which starts the closing animation and calls back at
 * once, while the box is still shrinking.
 */
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Shell;

/// <summary>A screen with a title and a text, answered by Yes and No or by a single Ok.</summary>
public class MessageBoxCtrl : Component
{
    const int Query = 1;
    const int Message = 2;
    const float ScaleSeconds = 0.3f;

    SceneObject _objContent = null!;
    Label _title = null!, _content = null!;
    Button _yesButton = null!, _noButton = null!, _okButton = null!;
    GameAsset _boxType = null!;
    Action<bool>? _callback;
    int _type = Query;
    bool isClosing;

    /// <summary>Without <paramref name="reSetContent"/> the box keeps the texts of its template.</summary>
    public static void OpenMessageBox(GameAsset boxType, string title, string content, Action<bool>? callback, bool reSetContent = true) =>
        Open(boxType, Message, reSetContent ? (title, content) : null, callback);

    public static void OpenQueryBox(GameAsset boxType, string title, string content, Action<bool>? callback, bool reSetContent = true) =>
        Open(boxType, Query, reSetContent ? (title, content) : null, callback);

    public void SetContent(string title, string content) => (_title.Text, _content.Text) = (title, content);

    public void ShowUIByType()
    {
        _yesButton.Object.SetActive(_type == Query);
        _noButton.Object.SetActive(_type == Query);
        _okButton.Object.SetActive(_type == Message);
    }

    public void OnClickYes() => Answer(true);

    public void OnClickNo() => Answer(false);

    /// <summary>
    /// Ok counts as a yes, so a box with this button alone can only report true.
    /// </summary>
    public void OnClickOk() => Answer(true);

    /// <summary>
    /// Called directly, it closes the box without an answer: the callback is not invoked, and later
    /// clicks are ignored.
    /// </summary>
    public void CloseUI()
    {
        isClosing = true;
        JianBianInterCtrl.JianBianByScale(_objContent, _objContent.Scale, Vector2.Zero, ScaleSeconds);
        // The screen must outlive its shrinking, so its removal waits for the same 0.3 seconds.
        SchudleManger.I.MustExecuteSchudle(() => UIManager.I.Close(_boxType), ScaleSeconds);
    }

    protected override void OnCreate()
    {
        _objContent = Object.Find("Content");
        _title = Object.Find<Label>("Content/Tile");
        _content = Object.Find<Label>("Content/Content");
        _yesButton = Object.Find<Button>("Content/Yes");
        _noButton = Object.Find<Button>("Content/No");
        _okButton = Object.Find<Button>("Content/Ok");

        _yesButton.Clicked.Add(OnClickYes);
        _noButton.Clicked.Add(OnClickNo);
        _okButton.Clicked.Add(OnClickOk);
        JianBianInterCtrl.JianBianByScale(_objContent, Vector2.Zero, Vector2.One, ScaleSeconds);
    }

    /// <summary>
    /// The kind is stored only after OnCreate has run; choosing the buttons there would go by the
    /// default, Query.
    /// </summary>
    protected override void OnStart() => ShowUIByType();

    static void Open(GameAsset boxType, int type, (string Title, string Content)? texts, Action<bool>? callback) =>
        UIManager.I.OpenUI<MessageBoxCtrl>(boxType, box =>
        {
            (box._boxType, box._type, box._callback) = (boxType, type, callback);
            // A positional pattern does not match null, so without texts this is skipped and the
            // template's own stay.
            if (texts is var (title, content))
                box.SetContent(title, content);
        });

    void Answer(bool answer)
    {
        // The buttons can still be clicked during the animation, and a second click would call
        // back again.
        if (isClosing)
            return;

        CloseUI();
        _callback?.Invoke(answer);
    }
}

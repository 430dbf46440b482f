/*
 * Sets the text, sprite and visibility of a button's labels and images as a group. The static
 * methods look the component up on the button and do nothing if either is missing; the instance
 * methods work on the lists that Init fills. Init runs from both OnCreate and the lookup, so the
 * lists are ready whichever comes first.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>A button face whose labels named "Value" and images named "Icon", at any depth, are set together.</summary>
public class IconValueCtrl : Component
{
    public List<Label> _valueTexts = [];
    public List<Image> _iconImages = [];

    bool _isInit;

    public static IconValueCtrl? GetValueButtonCtrl(SceneObject? button)
    {
        var face = button.IsAlive() ? button.Get<IconValueCtrl>() : null;
        face?.Init();
        return face;
    }

    public static void SetValue(SceneObject? button, string value) => GetValueButtonCtrl(button)?.SetValue(value);

    public static void SetIcon(SceneObject? button, Sprite? sprite) => GetValueButtonCtrl(button)?.SetIcon(sprite);

    public static void SetActiveValue(SceneObject? button, bool isActive) => GetValueButtonCtrl(button)?.SetActiveValue(isActive);

    public static void SetActiveIcon(SceneObject? button, bool isActive) => GetValueButtonCtrl(button)?.SetActiveIcon(isActive);

    public void Init()
    {
        // The search runs once, so parts added under the button later are not picked up.
        if (_isInit)
            return;
        _isInit = true;
        // A list that already has entries is kept as it is.
        if (_valueTexts.IsEmpty())
            _valueTexts = Named<Label>("Value");
        if (_iconImages.IsEmpty())
            _iconImages = Named<Image>("Icon");
    }

    public void SetValue(string value) => _valueTexts.ForEach(label => label.Text = value);

    public void SetActiveValue(bool isActive) => _valueTexts.ForEach(label => label.Object.SetActive(isActive));

    public void SetIcon(Sprite? sprite)
    {
        foreach (var image in _iconImages)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
    }

    public void SetActiveIcon(bool isActive) => _iconImages.ForEach(image => image.Object.SetActive(isActive));

    protected override void OnCreate() => Init();

    /// <summary>
    /// Inactive objects are included so that a part hidden when Init runs can still be shown later.
    /// </summary>
    List<T> Named<T>(string name) where T : Component =>
        [.. Object.GetAllInChildren<T>(includeInactive: true).Where(part => part.Name == name)];
}

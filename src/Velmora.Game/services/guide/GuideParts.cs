using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>What the tutorial's steps do with their buttons, texts and highlights.</summary>
static class GuideParts
{
    /// <summary>The time that a speech bubble is given to open before its text is typed.</summary>
    const float OpeningSeconds = 0.5f;

    /// <summary>Makes the handler the button's only one, however often its step is started.</summary>
    public static SceneObject Routed(this SceneObject button, Action handler)
    {
        var clicked = button.Require<Button>().Clicked;
        clicked.Clear();
        clicked.Add(handler);
        return button;
    }

    /// <summary>Empties the label and gives what it said.</summary>
    public static string TakeText(this Label label)
    {
        var text = label.Text;
        label.Text = "";
        return text;
    }

    /// <summary>Types the text after a wait. The typewriter makes its own sound.</summary>
    public static void TypeSoon(this Label label, string text, float seconds = 1.3f, Action? typed = null, float wait = OpeningSeconds) =>
        SchudleManger.I.Schudle(() => TextPrint.TextLerp(label.Object, text, seconds, typed), wait, label);

    public static void ShowAfter(this SceneObject obj, float seconds) => SchudleManger.I.Schudle(() => obj.SetActive(true), seconds, obj);

    public static void ShowOnly(this IEnumerable<SceneObject> objects, int index)
    {
        foreach (var (i, obj) in objects.Index())
            obj.SetActive(i == index);
    }

    public static void PlayForward(this SceneObject? obj) => obj?.Get<ClipPlayer>().OrderPlay();

    public static void PlayBackward(this SceneObject? obj) => obj?.Get<ClipPlayer>().ReserverPlay();
}

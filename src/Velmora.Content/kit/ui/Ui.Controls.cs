/*
 * Builds buttons, tabs, switches, sliders and text fields as trees of pictures and labels. The
 * methods ending in Face give only a look; their counterparts add the control that reacts to the
 * pointer. Tab and Switch merely choose two faces for Toggle, which shows one and hides the other.
 * Children are put in place before the control is attached, because its setup refers to them.
 */
namespace Velmora.Content.Kit;

// What the player operates. A button's object carries its image; its label is the child "Text" and its picture the child "Icon".
public static partial class Ui
{
    /// <summary>
    /// Y points up, so this offset lifts labels and icons by half the lip.
    /// </summary>
    const float FaceCentre = Surfaces.Lip / 2;

    /// <summary>
    /// Clickable comes after the face is built, so the face's own picture catches the pointer and
    /// no separate hit area is added.
    /// </summary>
    public static SceneObject Button(string name, Hue hue, string text, float width = 220, float height = 70, string? icon = null) =>
        ButtonFace(name, hue, text, width, height, icon).Clickable();

    public static SceneObject IconButton(string name, Hue hue, string icon, float size = 60) => IconButtonFace(name, hue, icon, size).Clickable();

    /// <summary>The red cross on a panel's upper right corner.</summary>
    public static SceneObject CloseButton(string name = "Close") => CloseButtonFace(name).Clickable();

    public static SceneObject IconButtonFace(string name, Hue hue, string icon, float size = 60) =>
        Picture(name, Surfaces.Button(hue, size, size)).Holding(Icon("Icon", icon, size * 0.62f).At(0, FaceCentre));

    /// <summary>
    /// The middle lies 16 units inside both edges of the corner, so a button 58 wide reaches 13
    /// units beyond them.
    /// </summary>
    public static SceneObject CloseButtonFace(string name = "Close") => IconButtonFace(name, Hue.Red, "Close", 58).At(Anchor.TopRight, -16, -16);

    /// <summary>A button's look without a control, for <c>Clickable&lt;T&gt;()</c> or for a toggle's state.</summary>
    public static SceneObject ButtonFace(string name, Hue hue, string text, float width = 220, float height = 70, string? icon = null)
    {
        // Halving after rounding keeps the icon's offset whole: a height of 70 gives 25 * 2 = 50.
        var iconRoom = icon is null ? 0 : MathF.Round(height * 0.36f) * 2;
        // The label gives up the icon's room and moves right by half of it. At 220 by 70 with an
        // icon it is 142 wide and spans 64 to 206, clear of the icon at 12 to 62; without one it
        // keeps 14 units on either side.
        var label = Text("Text", text, Lettering.On(hue, MathF.Round(height * 0.45f)), width - 28 - iconRoom)
            .At(iconRoom / 2, FaceCentre + 0.5f);
        var face = Picture(name, Surfaces.Button(hue, width, height)).Holding(label);
        return icon is null ? face : face.Holding(Icon("Icon", icon, iconRoom).At(Anchor.Left, 12 + iconRoom / 2, FaceCentre));
    }

    /// <summary>A toggle that shows its child "On" or its child "Off". Under a <see cref="ToggleSet"/> it is one of several.</summary>
    public static SceneObject Toggle(string name, SceneObject on, SceneObject off, bool isOn = false) =>
        Group(name, off.Size.X, off.Size.Y, off.Named("Off").Hidden(isOn), on.Named("On").Hidden(!isOn))
            .Clickable<Toggle>(toggle => (toggle.OnMark, toggle.OffMark, toggle.IsOn) = (on, off, isOn));

    public static SceneObject Tab(string name, string text, float width = 180, float height = 56, bool isOn = false) =>
        Toggle(name, ButtonFace("On", Hue.Amber, text, width, height), ButtonFace("Off", Hue.Indigo, text, width, height), isOn);

    public static SceneObject Switch(string name, bool isOn = true) => Toggle(name, SwitchFace(on: true), SwitchFace(on: false), isOn);

    /// <summary>One of a switch's two looks.</summary>
    public static SceneObject SwitchFace(bool on) =>
        Picture(on ? "On" : "Off", on ? Surfaces.Pill(Hue.Green, 120, 48) : Surfaces.Well(120, 48, 24)).Holding(
            Text("Text", on ? "ON" : "OFF", on ? Lettering.On(Hue.Green, 22) : Lettering.Caption(22), 60).At(on ? -20 : 20, 0),
            Picture("Knob", Surfaces.Pill(on ? Hue.Amber : Hue.Grey, 44, 44)).At(on ? 36 : -36, 0));

    /// <summary>
    /// The paths in the setup depend on the names given here and on ProgressBar calling its child
    /// "Fill". The whole 48-unit height takes the pointer, not just the 22-unit track.
    /// </summary>
    public static SceneObject Slider(string name, Hue hue, float width) =>
        Group(name, width, 48, ProgressBar("Track", hue, width, 22), Picture("Handle", Surfaces.Pill(Hue.Amber, 44, 44)))
            .Blocking()
            .With<Slider>(slider => (slider.Fill, slider.Handle) = (slider.Object.Find<Image>("Track/Fill"), slider.Object.Find("Handle")));

    public static SceneObject Field(string name, string hint, float width, float height = 60, int maxLength = 0)
    {
        var label = Text("Text", "", Lettering.Plain(28), width - 40).Aligned(Anchor.Left);
        var placeholder = Text("Placeholder", hint, Lettering.Body(24).Filled("#8f7fd0"), width - 40).Aligned(Anchor.Left);
        var caret = Picture("Caret", sprite: null, 3, 32).Tinted(Palette.Sunlight).Hidden();
        // The hint and the typed text share one width and left alignment, so they start at the
        // same place.
        return Well(name, width, height, placeholder, label, caret).Blocking()
            .With(new TextField { Label = label.Require<Label>(), Placeholder = placeholder, Caret = caret, MaxLength = maxLength });
    }
}

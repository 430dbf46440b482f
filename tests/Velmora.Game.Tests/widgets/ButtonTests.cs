/*
 * Tests the pressable widgets by sending pointer input to one button face and recording what they
 * raise. xUnit creates the class anew for each case, so the face starts without a widget and the
 * test adds the one it needs. Presses and drags go through the same scene as in play, so position
 * and timing decide the outcome.
 */
using Velmora.Content.Kit;
using Velmora.Game.Widgets;

namespace Velmora.Game.Tests.Widgets;

public class ButtonTests
{
    readonly SceneObject face = Ui.ButtonFace("Face", Hue.Green, "DEAL", 400, 200).Blocking().Enter();
    readonly List<string> raised = [];

    [IsolatedFact]
    public void A_pressed_button_grows_until_its_click_or_until_the_pointer_leaves()
    {
        // Recording the scale inside the handler shows that the button is still enlarged at the
        // moment of its click. The drag then releases outside the face, which must restore the
        // size without a second entry.
        face.Add<AnimButton>().onClick.Add(() => raised.Add($"click at {face.Scale.X}"));

        Headless.Click("Face");
        Assert.Equal(1, face.Scale.X);
        Headless.Drag(face.Position, Vector2.One);

        Assert.Equal(1, face.Scale.X);
        Assert.Equal(["click at 1.1"], raised);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disabled_button_is_deaf_and_either_grey_or_marked(bool hasMarker)
    {
        // The marker has to exist before the button is added, as the button hides it on arrival.
        // With a marker the label keeps its colour when disabled; without one it turns grey.
        var marker = hasMarker ? SceneObject.Create("DisableTf", face) : null;
        var button = face.Add<AnimButton>();
        button.onClick.Add(() => raised.Add("click"));
        Assert.False(marker is { ActiveSelf: true });

        button.interactable = false;
        Headless.Click(face.Position);

        Assert.Empty(raised);
        Assert.Equal(hasMarker, marker is { ActiveSelf: true });
        Assert.Equal(hasMarker ? Color.White : Color.Gray, face.Find<Label>("Text").Color);
    }

    [IsolatedTheory]
    [InlineData(1.9f, "click")]
    [InlineData(5f, "hold")]
    public void A_press_is_a_click_or_a_hold_and_never_both(float seconds, string expected)
    {
        var listener = face.Add<HoldEventListener>();
        listener.onClick.Add(() => raised.Add("click"));
        listener.onHold.Add(() => raised.Add("hold"));

        Headless.Press(face.Position);
        Headless.Wait(seconds);
        Headless.Release(face.Position);

        // Checked after the release, so a long press that already raised "hold" must not add a
        // click when it ends.
        Assert.Equal([expected], raised);
    }

    [IsolatedFact]
    public void A_swipe_must_begin_inside_be_long_enough_and_follow_a_quiet_time()
    {
        face.Add<GustureCapture>().onGustureEnd = length => raised.Add($"{length}");
        void Swipe(Vector2 from, float length) => Headless.Drag(from, from + new Vector2(length, 0), 0.05f);
        Headless.Wait(1);

        // The limit lies between 66 and 67 units, and the sign gives the direction. The short
        // swipe and the one from outside start no quiet time, because -67 is accepted right after
        // them. The swipe of 100 comes too soon after that one, and 0.4 s later a swipe counts
        // again.
        Swipe(face.Position, 66);
        Swipe(Vector2.One, 300);
        Swipe(face.Position, -67);
        Swipe(face.Position, 100);
        Headless.Wait(0.4f);
        Swipe(face.Position, 300);

        Assert.Equal(["-67", "300"], raised);
    }
}

/*
 * Takes typed letters and editing keys into one string while focused, and keeps a label, a
 * placeholder and a caret object in step with it. Each frame, OnUpdate first looks for the end of
 * editing, then passes input through TakeKeys to Edit, which stores text and caret, calls Show and
 * raises Changed; the shake and the caret's blink come last. Label must be set before the first
 * layout or edit, since Show uses it unchecked.
 */
namespace Velmora.Platform.UI;

/// <summary>One line of text that the player types, after a click on it.</summary>
public class TextField : Control
{
    const float BlinkPeriod = 1;

    /// <summary>How long, and how far, the text shakes when a letter finds the field full.</summary>
    const float ShakeSeconds = 0.3f, ShakeWidth = 9;

    [Copied] string text = "";
    int caret;
    float lastEdit;
    float refusedAt = float.NegativeInfinity;
    Vector2 restingPlace;

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the player leaves the field, by Enter or a click elsewhere.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Shows the text; aligned left.</summary>
    public Label Label { get; set; } = null!;

    public SceneObject? Placeholder { get; set; }

    public SceneObject? Caret { get; set; }

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool DigitsOnly { get; set; }

    public bool HasFocus { get; private set; }

    public bool IsFull => MaxLength > 0 && text.Length >= MaxLength;

    /// <summary>Raised when a letter is typed into a full field, which shakes its text and takes nothing.</summary>
    public Signal Refused { get; } = new();

    public string Text
    {
        get => text;
        // MaxLength and DigitsOnly bind typed letters only, not text set here. Edit clamps
        // int.MaxValue, which puts the caret at the end.
        set => Edit(value ?? "", int.MaxValue);
    }

    public void Focus() => (HasFocus, caret, lastEdit) = (true, text.Length, Clock.RealTime);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsInteractable)
            Focus();
    }

    protected override void OnLayout() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        HasFocus = false;
    }

    protected override void OnUpdate()
    {
        if (HasFocus && (Keyboard.WasPressed(Key.Enter) || (Pointer.WasPressed && !IsHovered)))
        {
            // Focus goes before the signal, so a handler that calls Focus again keeps it.
            HasFocus = false;
            EditEnded.Invoke(text);
        }
        if (HasFocus)
            TakeKeys();
        Shake();
        // Counts from the last edit, so the caret shows at once after a key: lit at 0.3 seconds,
        // hidden at 0.7, lit again at 1.2.
        Caret?.SetActive(HasFocus && (Clock.RealTime - lastEdit) % BlinkPeriod < BlinkPeriod / 2);
    }

    void Refuse()
    {
        // During a shake the label is displaced; storing its place then would make it drift.
        if (!IsShaking)
            restingPlace = Label.Object.AnchoredPosition;
        refusedAt = Clock.RealTime;
        Refused.Invoke();
    }

    bool IsShaking => Clock.RealTime - refusedAt < ShakeSeconds;

    void Shake()
    {
        if (refusedAt == float.NegativeInfinity)
            return;

        var progress = (Clock.RealTime - refusedAt) / ShakeSeconds;
        // Three swings that die away: at 0.025 seconds progress is 1/12 and the offset 9 * 11/12 =
        // 8.25. Once the time is up it is 0, which puts the label back.
        var offset = IsShaking ? ShakeWidth * (1 - progress) * MathF.Sin(progress * 6 * MathF.PI) : 0;
        Label.Object.AnchoredPosition = restingPlace + new Vector2(offset, 0);
        Show();
        if (!IsShaking)
            refusedAt = float.NegativeInfinity;
    }

    void TakeKeys()
    {
        foreach (var letter in Keyboard.TypedText)
        {
            if (!Accepts(letter))
                continue;
            // Checked for each letter: with room for one, "xy" adds x and refuses y.
            if (IsFull)
                Refuse();
            else
                Edit(text.Insert(caret, letter.ToString()), caret + 1);
        }
        switch (Keyboard.PressedKey)
        {
            case Key.Backspace when caret > 0: Edit(text.Remove(caret - 1, 1), caret - 1); break;
            case Key.Delete when caret < text.Length: Edit(text.Remove(caret, 1), caret); break;
            // Unchanged text moves the caret and restarts its blink without raising Changed; Edit
            // clamps a step past either end.
            case Key.Left: Edit(text, caret - 1); break;
            case Key.Right: Edit(text, caret + 1); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
        }
    }

    /// <summary>
    /// The caret counts single chars, so it could split a surrogate pair.
    /// </summary>
    bool Accepts(char letter) => DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter) && !char.IsSurrogate(letter);

    void Edit(string edited, int caretAfter)
    {
        var changed = edited != text;
        (text, caret, lastEdit) = (edited, Math.Clamp(caretAfter, 0, edited.Length), Clock.RealTime);
        Show();
        if (changed)
            Changed.Invoke(text);
    }

    void Show()
    {
        Label.Text = text;
        Placeholder?.SetActive(text == "");
        // The caret's place as a share of the text's width: 30 of 120 gives 0.25. Empty text skips
        // the division.
        var share = text == "" ? 0 : new TextBlock(text[..caret], Label.Style).Size.X / Label.PreferredSize.X;
        Caret?.Position = Label.Object.ToWorld(Label.TextRect.Min + Label.TextRect.Size * new Vector2(share, 0.5f));
    }
}

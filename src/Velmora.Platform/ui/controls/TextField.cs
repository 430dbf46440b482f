namespace Velmora.Platform.UI;

/// <summary>One line of text that the player types, after a click on it.</summary>
public class TextField : Control
{
    const float BlinkPeriod = 1;

    [Copied] string text = "";
    int caret;
    float lastEdit;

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

    public string Text
    {
        get => text;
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
            HasFocus = false;
            EditEnded.Invoke(text);
        }
        if (HasFocus)
            TakeKeys();
        Caret?.SetActive(HasFocus && (Clock.RealTime - lastEdit) % BlinkPeriod < BlinkPeriod / 2);
    }

    void TakeKeys()
    {
        foreach (var letter in Keyboard.TypedText)
        {
            if (Accepts(letter))
                Edit(text.Insert(caret, letter.ToString()), caret + 1);
        }
        switch (Keyboard.PressedKey)
        {
            case Key.Backspace when caret > 0: Edit(text.Remove(caret - 1, 1), caret - 1); break;
            case Key.Delete when caret < text.Length: Edit(text.Remove(caret, 1), caret); break;
            case Key.Left: Edit(text, caret - 1); break;
            case Key.Right: Edit(text, caret + 1); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
        }
    }

    bool Accepts(char letter) =>
        (MaxLength == 0 || text.Length < MaxLength)
        && (DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter) && !char.IsSurrogate(letter));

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
        var share = text == "" ? 0 : new TextBlock(text[..caret], Label.Style).Size.X / Label.PreferredSize.X;
        Caret?.Position = Label.Object.ToWorld(Label.TextRect.Min + Label.TextRect.Size * new Vector2(share, 0.5f));
    }
}

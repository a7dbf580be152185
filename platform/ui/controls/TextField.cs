namespace Kiln.Platform;

/// <summary>One line of text that the user types while it has the focus.</summary>
public class TextField : Control
{
    int caretPlace = int.MaxValue;

    public Label? label;

    /// <summary>Active while there is no text.</summary>
    public SceneObject? placeholder;

    /// <summary>A child of the label, anchored at its centre.</summary>
    public Box? caret;

    public Notification<string> onChanged = new();

    public TextField() => pressedScale = 1;

    [Authored]
    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            (field, caretPlace) = (value, int.MaxValue);
            if (WasCreated) onChanged.Raise(value);
        }
    } = "";

    int Caret { get => Math.Min(caretPlace, Text.Length); set => caretPlace = Maths.Clamp(value, 0, Text.Length); }

    protected internal override bool Nudge(Vector2 direction)
    {
        Caret += (int)direction.X;
        return direction.X != 0;
    }

    protected override void DrawInterface()
    {
        placeholder?.SetActive(Text == "");
        caret?.SceneObject.SetActive(HasFocus && Clock.Unscaled % 1 < 0.6f);
        if (label == null) return;
        (label.text, label.cuts) = (Text, true);
        label.Scroll = HasFocus ? ScrollToCaret(label) : 0;
        if (HasFocus) caret?.offset.X = label.StartOf(0).X - label.Box.Rect.Centre.X + WidthBeforeCaret(label);
    }

    /// <summary>Moves a text longer than the field no further than it takes to keep the caret in view.</summary>
    float ScrollToCaret(Label shown)
    {
        float room = shown.Area.Width;
        float caretX = WidthBeforeCaret(shown);
        float scroll = Maths.Clamp(shown.Scroll, caretX - room, caretX);
        return Maths.Clamp(scroll, 0, MathF.Max(shown.Block.Width * shown.ShownSize - room, 0));
    }

    /// <returns>Whether this frame's keys were the field's.</returns>
    internal bool Type()
    {
        if (Input.TypedText != "") Replace(Caret, 0, Input.TypedText);
        else if (Focus.Repeats(Key.Backspace) && Caret > 0) Replace(Caret - 1, 1, "");
        else if (Focus.Repeats(Key.Delete) && Caret < Text.Length) Replace(Caret, 1, "");
        else if (Input.WasPressed(Key.Home)) Caret = 0;
        else if (Input.WasPressed(Key.End)) Caret = Text.Length;
        else return Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter);
        return true;
    }

    void Replace(int start, int length, string typed)
    {
        Text = Text.Remove(start, length).Insert(start, typed);
        Caret = start + typed.Length;
    }

    float WidthBeforeCaret(Label shown) =>
        (Caret < shown.Block.Letters.Count ? shown.Block.Letters[Caret].X : shown.Block.Width) * shown.ShownSize;
}

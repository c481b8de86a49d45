using System.Text;

namespace Drovanite.Engine.UI;

/// <summary>One line of text that the player types into after clicking it.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    private static TextField? focused;

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    /// <summary>Shows the text; aligned left.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>A child of the label, anchored to its left edge, that blinks at the end of the text.</summary>
    public Graphic? Caret { get; init; }

    public int MaxLength { get; set; } = 40;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (Label.Text == value)
                return;

            Label.Text = value;
            Changed?.Invoke(value);
        }
    }

    public void Focus() => focused = this;

    public override void OnPointerClick(PointerEvent pointer)
    {
        Focus();
        base.OnPointerClick(pointer);
    }

    /// <summary>Whether the key belongs to a field that is being typed into.</summary>
    internal static bool Wants(Key key) => focused is not null && key != Key.Escape;

    protected internal override void OnFrame()
    {
        if (focused == this)
            Edit();

        Placeholder?.Enabled = Text.Length == 0;
        Caret?.Enabled = focused == this && Clock.RealTime % BlinkSeconds < BlinkSeconds / 2;
        if (Caret is { Enabled: true })
            Caret.Owner.Box.Position = new Vector2(Label.TextWidth, 0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (focused == this)
            focused = null;
    }

    private void Edit()
    {
        // By whole characters: half of one that does not fit would reach the name as a broken sign.
        foreach (var typed in Controls.TypedText.EnumerateRunes())
        {
            if (!Rune.IsControl(typed) && Text.Length + typed.Utf16SequenceLength <= MaxLength)
                Text += typed.ToString();
        }

        if (Controls.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (Controls.WasPressed(Key.Enter) || (Controls.Pointer.WasPressed && !IsHovered))
            focused = null;
        if (Controls.WasPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }
}

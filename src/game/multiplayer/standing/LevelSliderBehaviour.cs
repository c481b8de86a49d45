/*
 * Draws one step of the level stairs as locked, unlocked or selected. SetState is the main way in:
 * it stores the state, paints the colours, sets the highlight and redraws the badge. The cups and
 * the height are set apart from it, through SetCups and SetSliderValue.
 */
namespace Drovanite.Game.Multiplayer;

public enum LevelSliderState
{
    Locked = 0,
    Unlocked = 1,
    Selected = 2,
}

/// <summary>One step of the stairs of multiplayer levels: its badge and the cups that it takes.</summary>
public sealed class LevelSliderBehaviour : Component
{
    private static readonly (Color Text, Color Border, Color Gradient) LockedLook = (
        Color.Hex(0xA9A9A9),
        Color.Hex(0x545454),
        Color.Hex(0x393939)
    );

    private static readonly (Color Text, Color Border, Color Gradient) UnlockedLook = (
        Color.Hex(0xFCFCFC),
        Color.Hex(0xB6CCE0),
        Color.Hex(0x91BBE8)
    );

    /// <summary>From 1 to 10.</summary>
    public int level { get; init; }

    public LevelSliderState state { get; private set; }

    public void SetState(LevelSliderState value)
    {
        // Stored before the rest, because SetLevel reads it to choose between the locked and the
        // normal badge.
        state = value;
        // A selected step is painted as unlocked and differs only by its highlight.
        if (state == LevelSliderState.Locked)
            Lock();
        else
            Unlock();
        ShowHighlight(state == LevelSliderState.Selected);
        SetLevel(level);
    }

    public void SetLevel(int value) =>
        LevelBadge.Draw(Part<Image>("IconImage"), Part<Image>("NumberImage"), value, state == LevelSliderState.Locked);

    public void ShowHighlight(bool show) =>
        Part<Image>("HighlightImage").Enabled = Part<Image>("HighlightTopImage").Enabled = show;

    /// <summary>How much of its full height the step takes.</summary>
    public void SetSliderValue(float value) => Owner.Child("Fill Area/Fill").Box.AnchorMax = new Vector2(1, value);

    /// <summary>
    /// Changes only the colours and cup images. The state and badge stay as they are, so a full
    /// change has to go through SetState.
    /// </summary>
    public void Lock() => Paint(locked: true);

    public void Unlock() => Paint(locked: false);

    public void SetCups(int cups) => Part<Label>("CupText").Text = cups.ToText() + "+";

    private void Paint(bool locked)
    {
        (Part<Label>("CupText").Color, Part<Image>("BorderImage").Color, Part<Image>("GradientImage").Color) = locked
            ? LockedLook
            : UnlockedLook;
        Part<Image>("CupImage").Enabled = !locked;
        Part<Image>("CupGrayImage").Enabled = locked;
    }

    /// <summary>
    /// Finds a piece by its name under the fill, the same object whose height SetSliderValue
    /// changes.
    /// </summary>
    private T Part<T>(string name)
        where T : Graphic => Owner.Get<T>("Fill Area/Fill/" + name);
}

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
        state = value;
        var locked = state == LevelSliderState.Locked;
        (Part<Label>("CupText").Color, Part<Image>("BorderImage").Color, Part<Image>("GradientImage").Color) = locked
            ? LockedLook
            : UnlockedLook;
        Part<Image>("CupImage").Enabled = !locked;
        Part<Image>("CupGrayImage").Enabled = locked;
        Part<Image>("HighlightImage").Enabled = Part<Image>("HighlightTopImage").Enabled =
            state == LevelSliderState.Selected;
        LevelBadge.Draw(Part<Image>("IconImage"), Part<Image>("NumberImage"), level, locked);
    }

    public void SetCups(int cups) => Part<Label>("CupText").Text = cups.ToText() + "+";

    private T Part<T>(string name)
        where T : Graphic => Owner.Get<T>("Fill Area/Fill/" + name);
}

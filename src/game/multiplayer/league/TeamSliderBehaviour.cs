/*
 * Writes a team's standing into the labels, slider and glow of its bar, through setters that do
 * not depend on each other; the glow is off from creation until ShowGlow turns it on.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>A team's bar in the league standings, with its points and their latest change.</summary>
public sealed class TeamSliderBehaviour : Component
{
    private static readonly Color positiveChangeColor = Color.Hex(0xFCFCFC);
    private static readonly Color negativeChangeColor = Color.Hex(0x828282);

    public void ShowGlow(bool show) => Owner.Get<Image>("Fill Area/Fill/GlowImage").Enabled = show;

    public void SetPoints(int points) => Owner.Get<Label>("PointText").Text = points.ToText();

    public void SetDelta(int delta)
    {
        var label = Owner.Get<Label>("Fill Area/Fill/DeltaText");
        // No change hides the label, so the colour matters only for a real one: 5 gets the lighter
        // grey, -5 the darker.
        label.Enabled = delta != 0;
        label.Text = SignedNumber.Text(delta);
        label.Color = delta > 0 ? positiveChangeColor : negativeChangeColor;
    }

    public void SetSliderValue(float value) => Owner.Get<Slider>().Value = value;

    protected override void OnCreated() => ShowGlow(false);
}

namespace Drovanite.Engine.UI;

/// <summary>
/// Keeps its object, anchored to the left of the parent, just before the centred text of a sibling label. The text is
/// measured as the picture is drawn, so a run without pictures never pays for it.
/// </summary>
public sealed class LeadingIcon : Component
{
    public required Label Text { get; init; }

    /// <summary>How far right of its box the icon is drawn, in the world.</summary>
    internal Vector3 Shift =>
        Vector3.TransformNormal(
            new Vector3(Text.Enabled && Text.Owner.Active ? (Text.Owner.Box.Width - Text.TextWidth) / 2 : 0, 0, 0),
            Text.Owner.WorldMatrix
        );
}

namespace Drovanite.Game.Ride;

/// <summary>One star's targets, coloured by whether the ride met them.</summary>
public sealed class TierPanelBehaviour : Component
{
    public static readonly Color passColor = Color.FromBytes(75, 75, 75);
    public static readonly Color lockColor = Color.FromBytes(255, 0, 0);

    /// <param name="timeTier">Below 0 when the star asks for no time.</param>
    public void SetData(float time, float timeTier, int coin, int coinTier)
    {
        ShowTarget("Time", timeTier.ToText("F2"), isAsked: timeTier >= 0, isMet: time <= timeTier);
        ShowTarget("Coin", coinTier.ToText(), isAsked: true, isMet: coin >= coinTier);
    }

    private void ShowTarget(string name, string target, bool isAsked, bool isMet)
    {
        var (image, label) = (Owner.Get<Image>(name + "Image"), Owner.Get<Label>(name + "Text"));
        label.Text = target;
        image.Enabled = label.Enabled = isAsked;
        image.Color = label.Color = isMet ? passColor : lockColor;
    }
}

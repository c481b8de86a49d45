namespace Drovanite.Templates.Widgets;

/// <summary>Shows on a key's badge the letter that the player's keyboard prints on the key that acts.</summary>
internal sealed class KeyLegend : Component
{
    private int version = -1;

    public required string Legend { get; init; }

    protected override void OnFrame()
    {
        if (version == KeyLegends.Version)
            return;

        version = KeyLegends.Version;
        Owner.Get<Label>().Text = KeyLegends.Of(Legend);
    }
}

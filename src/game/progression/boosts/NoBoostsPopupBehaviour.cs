namespace Drovanite.Game.Progression;

/// <summary>Says where more of the boosts that ran out come from: the garage makes every boost but fuel.</summary>
public sealed class NoBoostsPopupBehaviour : Component
{
    private Vector2 okPlace;

    /// <summary>The name of fuel's picture among the boosts' in the row "Icons".</summary>
    public required string FuelIcon { get; init; }

    /// <summary>Whether the boosts that ran out are fuel alone, which comes only from crates and gifts.</summary>
    internal static bool IsFuelOnly { get; set; }

    protected override void OnCreated() => okPlace = Owner.Find("OkButton")!.Box.Position;

    protected override void OnEnabled()
    {
        Owner.Find("Body")!.Get<Label>().Text = Lang.Get(IsFuelOnly ? "UI:Boosts:NoneFuel" : "UI:Boosts:None");
        Owner.Find("GarageButton")!.Active = !IsFuelOnly;
        foreach (var icon in Owner.Find("Icons")!.Children)
            icon.Active = !IsFuelOnly || icon.Name == FuelIcon;
        Owner.Find("OkButton")!.Box.Position = IsFuelOnly ? okPlace with { X = 0 } : okPlace;
    }
}

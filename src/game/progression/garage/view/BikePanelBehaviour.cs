namespace Drovanite.Game.Progression;

/// <summary>The garage's 3D view of a bike record, on which styles and colours are tried. Its model exists only while it is shown.</summary>
public sealed class BikePanelBehaviour : Component
{
    private const float PresentingAngle = 30;

    private string? bikeRecordName;
    private BikeModel? model;
    private bool boosted;

    private BikeRotationBehaviour bikeRotationBehaviour => field ??= Owner.Get<BikeRotationBehaviour>();

    /// <summary>Shows a record as it is saved.</summary>
    public void SwapBikes(string recordName)
    {
        if (recordName != bikeRecordName)
            DestroyModel();
        bikeRecordName = recordName;
        SetRider(DataManager.Bikes[recordName].StyleID);
    }

    /// <summary>Seats a style's rider, in the colours that the record last wore in that style.</summary>
    public void SetRider(int styleID)
    {
        if (bikeRecordName is null || !Owner.IsActive)
            return;

        model ??= new BikeModel(bikeRecordName, Owner.Child("Stage"));
        model.Dress(styleID);
        bikeRotationBehaviour.Present(model.Root, PresentingAngle);
    }

    public void ColorPartGroup(string groupName, int presetIndex) => model?.Paint(groupName, presetIndex);

    public void UpgradeBike() => model?.Upgrade();

    protected override void OnFrame()
    {
        if (boosted == DataManager.PowerBoostEnabled)
            return;

        boosted = DataManager.PowerBoostEnabled;
        UpgradeBike();
    }

    protected override void OnDisabled() => DestroyModel();

    private void DestroyModel()
    {
        model?.Root.DestroyNow();
        model = null;
    }
}

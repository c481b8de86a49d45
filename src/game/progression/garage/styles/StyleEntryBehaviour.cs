namespace Drovanite.Game.Progression;

/// <summary>A style's icon and name, with a lock mark for as long as the style is locked.</summary>
public sealed class StyleEntryBehaviour : Component
{
    public int StyleID
    {
        get;
        set
        {
            field = value;
            Actualize();
        }
    }

    private SceneObject lockImage => field ??= Owner.Child("Image/Lock");

    public void Actualize()
    {
        Owner.Get<Image>("Image").Sprite = DataManager.Styles[StyleID].Icon;
        Owner.Get<Label>("Text").Text = DataManager.Styles[StyleID].Name;
        UpdateLockState();
    }

    public void SetLockState(bool locked) => lockImage.Active = locked;

    public void UpdateLockState() => SetLockState(DataManager.Styles[StyleID].Locked);

    protected override void OnFrame() => UpdateLockState();
}

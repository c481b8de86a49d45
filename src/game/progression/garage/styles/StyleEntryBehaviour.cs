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
            Owner.Get<Image>("Image").Sprite = DataManager.Styles[value].Icon;
            Owner.Get<Label>("Text").Text = DataManager.Styles[value].Name;
            UpdateLockState();
        }
    }

    private SceneObject lockImage => field ??= Owner.Child("Image/Lock");

    public void UpdateLockState() => lockImage.Active = DataManager.Styles[StyleID].Locked;

    protected override void OnFrame() => UpdateLockState();
}

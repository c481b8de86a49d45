namespace Drovanite.Game.Progression;

/// <summary>A button that hides its looks and stays active, so that it can decide anew each time its screen is shown.</summary>
public abstract class HideableButton : Component
{
    public bool visible { get; private set; } = true;

    public virtual void SetVisibility(bool value)
    {
        visible = Owner.Get<Button>().Enabled = value;
        Owner.TryGet<LayoutItem>()?.Ignored = !value;
        Utils.ShowChildrenGraphics(Owner, value);
    }

    protected override void OnCreated() => Owner.Get<Button>().Clicked += OnClick;

    protected virtual void OnClick() { }
}

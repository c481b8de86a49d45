namespace Drovanite.Engine.UI;

/// <summary>A control that each click switches on or off. In a group, a click only ever switches it on.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by every change, also by one from code; <see cref="Control.Clicked"/> is the player's alone.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Group?.Select(this);
            foreach (var page in Pages)
                page.Active = value;
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (IsOn)
                value?.Select(this);
        }
    }

    /// <summary>The objects that are shown as it goes on and hidden as it goes off.</summary>
    public List<SceneObject> Pages { get; } = [];

    public override void OnPointerClick(PointerEvent pointer)
    {
        IsOn = Group is not null || !IsOn;
        base.OnPointerClick(pointer);
    }
}

namespace Drovanite.Game.Progression;

/// <summary>Tells a listener when the garage's style tab is hidden.</summary>
public sealed class CustomizeBehaviour : Component
{
    public Action? onDisableDelegate { get; set; }

    protected override void OnDisabled() => onDisableDelegate?.Invoke();
}

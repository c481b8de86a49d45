namespace Drovanite.Game.Core;

/// <summary>Tells its screen each time that its object is shown.</summary>
public sealed class UIEnableDelegate : Component
{
    public Action? enableDelegate { get; set; }

    protected override void OnEnabled() => enableDelegate?.Invoke();
}

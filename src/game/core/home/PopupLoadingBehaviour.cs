namespace Drovanite.Game.Core;

/// <summary>The popup that covers the screen while a deferred command waits for its turn.</summary>
public sealed class PopupLoadingBehaviour : Component
{
    protected override void OnEnabled() => Utils.Log($"{nameof(PopupLoadingBehaviour)} shown");
}

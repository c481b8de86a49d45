namespace Drovanite.Game.Core;

/// <summary>Runs an action when the back key is pressed while its screen is in front.</summary>
public sealed class BackButtonListener : Component
{
    public Action? Callback { get; set; }

    protected override void OnFrame()
    {
        if (BackKey.WasPressedOn(Owner))
            Callback?.Invoke();
    }
}

namespace Drovanite.Game.Core;

/// <summary>Shows the message that was set before the popup was opened.</summary>
public sealed class PopupGenericErrorBehaviour : Component
{
    public static string ErrorMessage { get; set; } = "";

    protected override void OnEnabled()
    {
        if (Startup.Initialized)
            Owner.Get<Label>("ErrorPanel/InfoText").Text = ErrorMessage;
    }
}

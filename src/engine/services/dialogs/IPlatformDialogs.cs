namespace Drovanite.Engine.Services;

/// <summary>
/// Lets a service client talk to the player, in front of everything that the game shows. A text that starts with
/// "UI:" is a language key; any other is shown as it is.
/// </summary>
public interface IPlatformDialogs
{
    /// <summary>Shows a dialog and answers exactly once, on the main thread.</summary>
    void Ask(DialogRequest request, Action<DialogAnswer> answered);
}

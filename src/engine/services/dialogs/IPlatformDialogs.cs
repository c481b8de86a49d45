namespace Drovanite.Engine.Services;

/// <summary>
/// Lets a service client talk to the player, in front of everything that the game shows. A text that starts with
/// "UI:" is a language key; any other is shown as it is.
/// </summary>
public interface IPlatformDialogs
{
    /// <summary>Shows a dialog and answers exactly once, on the main thread.</summary>
    void Ask(DialogRequest request, Action<DialogAnswer> answered);

    /// <summary>Shows a card in the place of an ad, until the player closes it.</summary>
    /// <param name="videoLength">How long it counts down; null for a still ad.</param>
    /// <param name="closed">Told whether the countdown had reached its end.</param>
    void ShowAd(TimeSpan? videoLength, Action<bool> closed);

    /// <summary>Shows a toast once those before it have gone.</summary>
    void Show(Toast toast);
}

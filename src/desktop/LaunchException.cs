namespace Drovanite.Desktop;

/// <summary>A reason why the game cannot start, as one sentence for the player.</summary>
internal sealed class LaunchException(string sentence) : Exception(sentence);

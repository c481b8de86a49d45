namespace Drovanite.Baker.Sounds;

/// <summary>What a word of a recipe does to a signal, and the options that it takes.</summary>
public sealed record Operation(Action<Stage, Signal> Apply, params string[] Options);

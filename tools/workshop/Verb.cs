namespace Drovanite.Workshop;

/// <summary>A developer command. It gets the words after its name and returns the exit code.</summary>
internal sealed record Verb(string Name, string Arguments, string Purpose, Func<string[], int> Run);

namespace Drovanite.Workshop;

/// <summary>A mistake on the command line.</summary>
internal sealed class UsageException(string problem) : Exception(problem);

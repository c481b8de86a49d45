namespace Drovanite.Engine.Services;

/// <summary>How a dialog of the social network ended.</summary>
public sealed record SocialResult
{
    public string? Error { get; init; }

    /// <summary>The network's own answer as text.</summary>
    public string Raw { get; init; } = "";

    /// <summary>The ids of those invited; null when the result carries no list.</summary>
    public IReadOnlyList<string>? Recipients { get; init; }
}

namespace Drovanite.Harness;

/// <summary>The circumstances of one run of the game.</summary>
public sealed record LaunchOptions
{
    /// <summary>A Wednesday noon: far from the weekend, from quiet hours and from midnight.</summary>
    public static readonly DateTime DefaultStart = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);

    public string DataFolder { get; init; } = "";

    public DateTime Now { get; init; } = DefaultStart;

    /// <summary>The device's time zone.</summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public bool IsDebug { get; init; }

    public int Seed { get; init; }

    /// <summary>The device's language and locale, such as "de-DE".</summary>
    public string Culture { get; init; } = "en-US";

    /// <summary>A folder of baked files that take the place of the game's own, or add to them.</summary>
    public string? ExtraResources { get; init; }

    /// <summary>The game and statistics server, such as a <see cref="HostedServer"/>. Without one, requests fail.</summary>
    public string? ServerAddress { get; init; }

    /// <summary>Off by default, so that no interstitial interrupts a scenario that is about something else.</summary>
    public bool HasAds { get; init; }

    /// <summary>False lets frames run on while a request is unanswered, as they do in the window.</summary>
    public bool WaitsForReplies { get; init; } = true;

    /// <summary>Whether the launch plays on until the level map shows; otherwise no frame has run yet.</summary>
    public bool WaitsForMap { get; init; } = true;
}

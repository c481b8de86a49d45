namespace Drovanite.Backend;

/// <summary>Moments are stored and sent as whole seconds since 1970.</summary>
internal static class UnixTime
{
    public static long Now(this TimeProvider time) => time.GetUtcNow().ToUnixTimeSeconds();

    public static long After(this TimeProvider time, TimeSpan span) => time.Now() + (long)span.TotalSeconds;
}

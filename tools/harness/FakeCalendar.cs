using System.Threading;

namespace Drovanite.Harness;

/// <summary>A date and time that move only when they are told to. The time zone is UTC.</summary>
public sealed class FakeCalendar(DateTime start) : TimeProvider
{
    private long ticks = start.Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}

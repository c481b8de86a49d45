using System.Runtime.CompilerServices;
using System.Threading;

namespace Drovanite.Harness;

/// <summary>A date and time that move only when they are told to, in a time zone that is UTC unless given.</summary>
public sealed class FakeCalendar(DateTime start, TimeZoneInfo? zone = null) : TimeProvider
{
    // Boxed, so that the copy which a launch gets of a calendar moves the original.
    private readonly StrongBox<long> ticks = new(start.Ticks);

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks.Value), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks.Value, span.Ticks);
}

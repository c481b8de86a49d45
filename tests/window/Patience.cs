using System.Diagnostics;

namespace Drovanite.Window.Tests;

/// <summary>Waits for a real program, which goes at its own pace. The limit only ends a test that has failed anyway.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public static void Until(string expectation, Func<bool> isMet)
    {
        for (var watch = Stopwatch.StartNew(); !isMet(); Thread.Sleep(Pause))
            Assert.True(watch.Elapsed < Limit, $"Waited in vain until {expectation}.");
    }
}

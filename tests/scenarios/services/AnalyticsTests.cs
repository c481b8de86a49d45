/*
 * Checks that analytics events logged before the client is usable are held, then delivered in
 * order from a frame once a second check succeeds, with a fake client that answers from another
 * thread.
 */
using System.Threading;
using kmv.analytics;

namespace Drovanite.Scenarios;

public sealed class AnalyticsTests
{
    [Fact]
    public void Early_events_are_replayed_in_order_on_the_main_thread_once_the_client_is_ready() =>
        Install.PlayOnce(player =>
        {
            var client = new ThreadedClient { Problem = "missing" };
            Platform.Analytics = client;
            List<bool> reports = [];
            var service = AnalyticsServiceHandler.Instance;
            service.OnReady += reports.Add;
            var log = service.AnalyticsHandler!;

            log.Log("start");
            log.Log("level", "a___003");
            player.Frames();
            client.Problem = null;
            service.Build();
            // The answer has already arrived, because the fake joins its thread, so an empty list
            // proves that the replay waits for a frame.
            Assert.Empty(client.Events);

            player.Frames();
            log.Log("ride", "stars", "3");
            Assert.Equal(["start =", "level level=a___003", "ride stars=3"], client.Events);
            Assert.Equal([false, true], reports);
        });

    private sealed class ThreadedClient : IAnalyticsClient
    {
        public string? Problem { get; set; }

        public List<string> Events { get; } = [];

        public void CheckDependencies(Action<string?> done)
        {
            // Calls back off the main thread, yet joins, so the answer is in before this method
            // returns.
            var thread = new Thread(() => done(Problem));
            thread.Start();
            thread.Join();
        }

        public void LogEvent(string name, string? parameter, string? value) =>
            Events.Add($"{name} {parameter}={value}");
    }
}

/*
 * Runs the server in a child dotnet process for as long as the instance lives. The constructor
 * writes the settings, picks a port, launches the process and blocks until the first successful
 * answer, so whoever holds an instance can send requests to Address at once. Dispose kills the
 * process and waits for its end.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Drovanite.Workshop;

/// <summary>The server as its own program, on a free loopback port, over a data folder of the bench's.</summary>
internal sealed class StandAloneServer : IDisposable
{
    public const string SigningSuffix = "bench-signing";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process process;

    public StandAloneServer(string dataFolder)
    {
        File.WriteAllText(Path.Combine(dataFolder, "settings.json"), $$"""{ "SigningSuffix": "{{SigningSuffix}}" }""");
        Address = new Uri($"http://127.0.0.1:{FreePort()}");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "Drovanite.Server.dll"),
                "--urls",
                Address.AbsoluteUri.TrimEnd('/'),
                "--data",
                dataFolder,
            },
            RedirectStandardOutput = true,
        };
        process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        // The handler discards the text, but somebody has to read the redirected pipe: once it is
        // full, the server would block on its next write.
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        try
        {
            Ready = WaitUntilAnswered();
        }
        catch
        {
            // A constructor that throws gives its caller nothing to dispose, so the process has to
            // be ended here or it would live on.
            Dispose();
            throw;
        }
    }

    public Uri Address { get; }

    /// <summary>How long the server took from its start to its first answer.</summary>
    public TimeSpan Ready { get; }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private TimeSpan WaitUntilAnswered()
    {
        using var http = new HttpClient { BaseAddress = Address };
        var started = Stopwatch.StartNew();
        while (started.Elapsed < Patience)
        {
            // A process that has ended will not answer, so this reports its exit code at once and
            // does not sit out the five minutes.
            if (process.HasExited)
                throw new InvalidOperationException($"The server ended with {process.ExitCode}.");
            try
            {
                http.GetStringAsync("/newmp/v_android.txt").Wait();
                return started.Elapsed;
            }
            catch (AggregateException fault) when (fault.InnerException is HttpRequestException)
            {
                // A refused connection and an error status both end here, so Ready counts up to
                // the first successful answer.
                Task.Delay(50).Wait();
            }
        }
        throw new TimeoutException("The server did not answer.");
    }

    private static int FreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free port, and disposing the probe on return releases it
        // for the server to bind.
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }
}

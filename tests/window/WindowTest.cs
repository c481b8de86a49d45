namespace Drovanite.Window.Tests;

/// <summary>Gives a test of the real program an empty data folder.</summary>
public abstract class WindowTest : IDisposable
{
    protected string Data { get; } = Directory.CreateTempSubdirectory("drovanite-data-").FullName;

    public void Dispose() => Directory.Delete(Data, recursive: true);

    private protected static void AssertEndsWell(RunningGame game)
    {
        var (code, _, errors) = game.WaitForExit();
        Assert.Equal((0, ""), (code, errors));
    }
}

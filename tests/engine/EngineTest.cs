[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Drovanite.Engine.Tests;

/// <summary>Gives a test an empty scene at normal speed, and fails it on any fault that it does not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<Exception> faults = [];

    protected EngineTest()
    {
        Scene.Replace();
        Clock.Scale = 1;
        Clock.FixedStep = Clock.RealDelta;
        Faults.Reported += faults.Add;
    }

    public virtual void Dispose()
    {
        Scene.Replace();
        Faults.Reported -= faults.Add;
        Assert.Empty(faults);
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            GameLoop.RunFrame();
    }

    protected Exception[] TakeFaults()
    {
        Exception[] taken = [.. faults];
        faults.Clear();
        return taken;
    }
}

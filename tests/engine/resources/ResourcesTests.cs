/*
 * Checks that threads which open one path at the same time all get the same instance, and that an
 * absent resource gives null. The resource type used here is slow to read, which makes the opens
 * overlap.
 */
namespace Drovanite.Engine.Tests;

public sealed class ResourcesTests
{
    [Fact]
    public void Threads_that_open_one_resource_at_once_all_hold_the_same_one()
    {
        // A new path on each run, so that no earlier open can have supplied the resource.
        var path = $"Tests/Slow/{Guid.NewGuid():N}";
        var opened = new SlowResource?[32];
        Parallel.For(
            0,
            opened.Length,
            new ParallelOptions { MaxDegreeOfParallelism = 8 },
            i => opened[i] = Resources.TryOpen<SlowResource>(path)
        );

        Assert.All(opened, resource => Assert.Same(opened[0], resource));
        Assert.Same(opened[0], Resources.TryOpen<SlowResource>(path));
        Assert.Null(Resources.TryOpen<SlowResource>(SlowResource.Absent));
    }

    private sealed class SlowResource : IBakedResource<SlowResource>
    {
        public const string Absent = "Tests/Slow/Absent";

        /// <summary>
        /// Makes a new object on each successful call, so sameness in the test can come only from
        /// Resources.
        /// </summary>
        public static SlowResource? Read(string path)
        {
            // Long enough that the threads read it side by side.
            Thread.Sleep(5);
            return path == Absent ? null : new SlowResource();
        }
    }
}

namespace Drovanite.Harness;

public sealed partial class Player
{
    /// <summary>Sits through the video that is playing and collects its reward. The launch has to have ads.</summary>
    public Player WatchVideo() =>
        WaitUntil(() => Sees("AdCard/CollectButton")).Settle().Click("AdCard/CollectButton").Frames(2);
}

namespace Drovanite.Game.Ride;

/// <summary>The results of a long level: it raises the flags of the checkpoints that were reached, one after another.</summary>
public sealed class PostGameLongBehaviour : Component
{
    private readonly Queue<CheckpointSliderBehaviour> animationQueue = [];
    private CheckpointSliderBehaviour[] sliderList = [];

    protected override void OnCreated() =>
        sliderList = [
            .. Enumerable
                .Range(1, DataManager.CheckpointCoinBonus.Length)
                .Select(n => Owner.Get<CheckpointSliderBehaviour>($"SliderPanel/CheckpointSlider{n}")),
        ];

    protected override void OnEnabled()
    {
        if (!Startup.Initialized || !GameManager.initialized)
            return;

        Owner.Get<Label>("InfoPanel/CoinText").Text = DataManager.CoinsInLastLevel.ToText();
        animationQueue.Clear();
        foreach (var slider in sliderList)
        {
            slider.SetState(StateOf(slider.level));
            if (slider.level <= GameManager.checkpointsReached)
                animationQueue.Enqueue(slider);
        }

        RaiseNextFlag();
        // The run is paid by now: a game that dies on these results must not lose it.
        DataManager.Flush();
    }

    protected override void OnFrame()
    {
        if (!animationQueue.TryPeek(out var head) || !head.animationEnded)
            return;

        animationQueue.Dequeue();
        RaiseNextFlag();
    }

    private static CheckpointSliderState StateOf(int checkpoint) =>
        checkpoint <= GameManager.bestCheckpoints ? CheckpointSliderState.Unlocked
        : checkpoint <= GameManager.checkpointsReached ? CheckpointSliderState.Selected
        : CheckpointSliderState.Locked;

    private void RaiseNextFlag()
    {
        if (animationQueue.TryPeek(out var next))
            next.PlayAnimation();
    }
}

namespace Drovanite.Game.Ride;

/// <summary>Receives the events of a star's animation on the results screen.</summary>
public sealed class StarAnimationEvents : Component
{
    public Action? finishDelegate { get; set; }

    public void PlaySound() => SoundManager.Play("FinishStarPop");

    public void OnFinish() => finishDelegate?.Invoke();
}

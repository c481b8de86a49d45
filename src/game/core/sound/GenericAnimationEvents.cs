namespace Drovanite.Game.Core;

/// <summary>Receives the events that animation clips carry: a sound to play, and the clip's end.</summary>
public sealed class GenericAnimationEvents : Component
{
    public Action? finishDelegate { get; set; }

    public void PlaySound(string soundName) => SoundManager.Play(soundName);

    public void OnFinish() => finishDelegate?.Invoke();
}

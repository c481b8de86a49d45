namespace Drovanite.Game.Core;

/// <summary>Plays a sound when its element is clicked. Disabling it silences the element.</summary>
public sealed class UIClickSound : Component, IClickHandler
{
    public string soundName { get; set; } = "Click";

    public void OnPointerClick(PointerEvent pointer) => SoundManager.Play(soundName);
}

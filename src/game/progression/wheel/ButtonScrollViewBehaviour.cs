namespace Drovanite.Game.Progression;

// TODO: only what the multiplayer menu calls.
public sealed class ButtonScrollViewBehaviour : Component
{
    public void ShowExtraButtons(bool b) { }
}

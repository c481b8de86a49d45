namespace Drovanite.Game.Core;

/// <summary>Flips a popup between shown and hidden.</summary>
public sealed class UIButtonToggleScreen : ActionButton
{
    public GameScreenType screen { get; set; }

    public override void ClickAction() => UIManager.ToggleScreen(screen);
}

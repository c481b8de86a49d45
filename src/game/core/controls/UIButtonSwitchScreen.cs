namespace Drovanite.Game.Core;

/// <summary>Switches to a screen. Screens re-aim it by setting <see cref="screen"/>.</summary>
public sealed class UIButtonSwitchScreen : ActionButton
{
    public GameScreenType screen { get; set; }

    protected override bool ActsOnRelease => true;

    public override void ClickAction() => UIManager.SwitchScreen(screen);
}

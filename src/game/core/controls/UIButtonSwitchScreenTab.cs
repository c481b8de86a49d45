namespace Drovanite.Game.Core;

/// <summary>Switches to a screen and selects a tab on it.</summary>
public sealed class UIButtonSwitchScreenTab : ActionButton
{
    public GameScreenType screen { get; set; }

    public string tab { get; set; } = "";

    public string subTab { get; set; } = "";

    public override void ClickAction()
    {
        UIManager.SwitchScreen(screen);
        UIManager.SwitchScreenTab(screen, tab, subTab);
    }
}

namespace Drovanite.Game.Core;

/// <summary>Runs a game command. Screens re-aim it by setting <see cref="command"/>.</summary>
public sealed class UIButtonGameCommand : ActionButton
{
    public GameCommand command { get; set; }

    public override void ClickAction() => GameManager.ExecuteCommand(command);
}

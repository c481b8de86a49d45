namespace Drovanite.Game.Multiplayer;

/// <summary>Keeps its label on the player's name, which can arrive or change while a screen is shown.</summary>
public sealed class PlayerNameBehaviour : Component
{
    private string? shown;

    protected override void OnFrame()
    {
        if (shown == MultiplayerManager.PlayerName)
            return;

        shown = MultiplayerManager.PlayerName;
        Owner.Get<Label>().Text = MultiplayerManager.DisplayName;
    }
}

namespace Drovanite.Game.Multiplayer;

/// <summary>The cup counter, with the badge of the player's level.</summary>
public sealed class CupDisplayBehaviour : Component
{
    private (int Cups, int Level) shown;

    private static (int Cups, int Level) Standing => (MultiplayerManager.Cups, MultiplayerManager.MPLevel);

    protected override void OnEnabled()
    {
        MultiplayerManager.RecalculateLevel();
        Draw();
    }

    protected override void OnFrame()
    {
        if (MultiplayerManager.recalculateMPLevel)
            MultiplayerManager.RecalculateLevel();
        if (shown != Standing)
            Draw();
    }

    private void Draw()
    {
        shown = Standing;
        Owner.Get<Label>("Text").Text = shown.Cups.ToText();
        var button = Owner.Child("Button");
        LevelBadge.Draw(button.Get<Image>("LevelShieldImage"), button.Get<Image>("LevelNumberImage"), shown.Level);
    }
}

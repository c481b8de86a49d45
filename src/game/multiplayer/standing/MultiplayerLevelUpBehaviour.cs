namespace Drovanite.Game.Multiplayer;

/// <summary>The popup for a new multiplayer level: its badge and the coins that it pays.</summary>
public sealed class MultiplayerLevelUpBehaviour : Component
{
    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        var badge = Owner.Child("BadgePanel");
        LevelBadge.Draw(badge.Get<Image>("IconImage"), badge.Get<Image>("NumberImage"), MultiplayerManager.MPLevel);
        Owner.Get<Label>("InfoPanel/CoinText").Text = "+" + MultiplayerManager.CoinsForLevellingUp.ToText();
    }
}

namespace Drovanite.Game.Multiplayer;

/// <summary>Shows what one to five invited friends pay in all, once they have joined.</summary>
public sealed class PopupInviteFriendsBehaviour : Component
{
    protected override void OnEnabled()
    {
        for (var friends = 1; friends <= MultiplayerManager.InvBonusNum; friends++)
            Owner.Get<Label>($"Panel{friends}/CoinText").Text = MultiplayerManager.InviteBonus(0, friends).ToText();

        if (Startup.Initialized)
            DataManager.DiscoveredInviteFriends = true;
    }
}

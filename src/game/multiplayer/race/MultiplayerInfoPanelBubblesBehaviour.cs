namespace Drovanite.Game.Multiplayer;

/// <summary>Who races whom, with their power ratings. In a first race the player is alone.</summary>
public sealed class MultiplayerInfoPanelBubblesBehaviour : Component
{
    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        // A power boost may have run out since the rating was last worked out.
        MultiplayerManager.RecalculateMyPowerRating();
        Fill(Owner.Child("InfoPanelBubblePlayer"), MultiplayerManager.DisplayName, MultiplayerManager.PowerRating);

        var opponent = MultiplayerManager.CurrentOpponent;
        var bubble = Owner.Child("InfoPanelBubbleOpponent");
        bubble.Active = Owner.Child("VsText").Active = opponent.MPType != MPTypes.first;
        if (!bubble.Active)
            return;

        Fill(bubble, opponent.Name, opponent.PowerRating);
        MultiplayerManager.GetPicture(opponent.Picture, opponent.FBID, bubble.Get<Image>("Picture"));
    }

    private static void Fill(SceneObject bubble, string name, int powerRating)
    {
        bubble.Get<Label>("NameText").Text = name;
        bubble.Get<Label>("TimeText").Text = powerRating.ToText();
    }
}

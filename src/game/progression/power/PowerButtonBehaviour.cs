namespace Drovanite.Game.Progression;

/// <summary>Shows its button only while a temporary power boost is worth having.</summary>
public sealed class PowerButtonBehaviour : HideableButton
{
    private static bool IsOffered =>
        !DataManager.PowerBoostEnabled
        && MultiplayerManager.PermanentPowerRating != PowerRatingManager.MaxRating
        && MultiplayerManager.NumGames > 1;

    protected override void OnEnabled() => SetVisibility(IsOffered);

    protected override void OnFrame()
    {
        if (visible != IsOffered)
            SetVisibility(IsOffered);
    }
}

/*
 * ContactTrigger calls OnTouched when a collider enters and OnReleased when it leaves, each with
 * that collider's tag. Finish, death and spikes act once on entry, while the stunt flag and the
 * control hint are switched on at entry and off at exit. Tags without a case do nothing.
 */
namespace Drovanite.Game.Ride;

/// <summary>The outline of the player's bike, which raises the ride's events as it passes through zones.</summary>
public sealed class BikeEntityTrigger : ContactTrigger
{
    private const string LeanHint = "Game/OnScreenControlPanel/DownButton/Pointer";
    private const string BrakeHint = "Game/OnScreenControlPanel/BrakeButton/Pointer";

    /// <summary>
    /// Null means that the level has no hint, and ShowHint then leaves the canvas alone.
    /// </summary>
    private static string? HintOfLevel =>
        GameManager.lastLoadedLevelName switch
        {
            "a___002" or "a___003" or "a___004" or "a___005" or "a___006" or "a___007" or "a___008" => LeanHint,
            "a___009" or "a___012" => BrakeHint,
            _ => null,
        };

    protected override void OnTouched(string tag)
    {
        switch (tag)
        {
            case LevelTags.Finish:
                GameManager.PlayerJustFinished();
                break;
            case LevelTags.DeathZone:
                GameManager.FellIntoDeathZone();
                break;
            // The pattern also fails when there is no player state, so then, as for an invincible
            // player, there is neither a death nor a sound.
            case LevelTags.SpikeZone when GameManager.playerState is { invincible: false }:
                GameManager.BikeJustDied();
                SoundManager.Play("Spikes");
                break;
            case LevelTags.StuntZone:
                GameManager.playerState?.stunt = true;
                break;
            case LevelTags.TutorialZone:
                ShowHint(true);
                break;
        }
    }

    protected override void OnReleased(string tag)
    {
        if (tag == LevelTags.StuntZone)
            GameManager.playerState?.stunt = false;
        else if (tag == LevelTags.TutorialZone)
            ShowHint(false);
    }

    private static void ShowHint(bool show)
    {
        // A missing canvas or pointer is skipped quietly.
        if (HintOfLevel is { } path)
            UIManager.canvas?.Find(path)?.Active = show;
    }
}

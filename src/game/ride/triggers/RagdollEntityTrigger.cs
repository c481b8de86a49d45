namespace Drovanite.Game.Ride;

/// <summary>Ends the wait on a fallen rider who drops into a death zone.</summary>
public sealed class RagdollEntityTrigger : ContactTrigger
{
    protected override void OnTouched(string tag)
    {
        if (tag == LevelTags.DeathZone && GameManager.playerState is { dead: true })
            GameManager.FellIntoDeathZone();
    }
}

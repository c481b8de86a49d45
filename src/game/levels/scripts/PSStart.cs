namespace Drovanite.Game.Levels;

/// <summary>Gives the bike its starting acceleration for as long as it is in the start zone.</summary>
public sealed class PSStart : ZoneScript
{
    private BikeControl? player;

    protected override void OnBikeEntered()
    {
        player = GameManager.playerControl;
        player?.useAccelerationStart = true;
    }

    protected override void OnBikeLeft() => player?.useAccelerationStart = false;
}

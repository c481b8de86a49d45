namespace Drovanite.Game.Levels;

/// <summary>Slows the game down for a moment, the first time that a level is ridden after a launch.</summary>
public sealed class PSBulletTime : ZoneScript, ISaveable
{
    public float time = 1;

    public void Load(Json node) => time = node["time"].AsFloat();

    public JsonMap Save() => new() { ["time"] = time };

    protected override void OnBikeEntered()
    {
        if (DataManager.Levels.GetValueOrDefault(LevelManager.CurrentLevelName) is not { BulletTimeUsed: false })
            return;
        GameManager.ExecuteCommand(GameCommand.BulletTimeOn);
        CallAfter(time, TurnOffBulletTime);
    }

    private static void TurnOffBulletTime()
    {
        // A pause or a restart may have ended the slow motion already, and the screens watch the last command.
        if (Clock.Scale is > 0 and < 1)
            GameManager.ExecuteCommand(GameCommand.BulletTimeOff);
    }
}

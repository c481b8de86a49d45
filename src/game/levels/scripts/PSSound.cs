/*
 * Entering the zone starts a routine that plays the chosen sound and, if Repeat is set, goes on
 * until a wait ends with the bike outside. The inZone flag is all that leaving changes, so a sound
 * under way is not cut.
 */
namespace Drovanite.Game.Levels;

/// <summary>Plays a sound when the bike comes by, once or over and over while it stays.</summary>
public sealed class PSSound : ZoneScript, ISaveable
{
    public SoundZoneSounds Sound;
    public bool Repeat;
    public float MinPauseAfter = 1;
    public float MaxPauseAfter = 2;

    private bool inZone;
    private Routine? sounding;

    public void Load(Json node)
    {
        var sound = (SoundZoneSounds)node["Sound"].AsInt();
        // The enum name doubles as the sound alias, so an undefined number such as 9 becomes
        // Birdie, the value 0.
        Sound = Enum.IsDefined(sound) ? sound : default;
        Repeat = node["Repeat"].AsBool();
        MinPauseAfter = node["MinPauseAfter"].AsFloat();
        MaxPauseAfter = node["MaxPauseAfter"].AsFloat();
    }

    public JsonMap Save() =>
        new()
        {
            ["Sound"] = (int)Sound,
            ["Repeat"] = Repeat,
            ["MinPauseAfter"] = MinPauseAfter,
            ["MaxPauseAfter"] = MaxPauseAfter,
        };

    protected override void OnStarted()
    {
        base.OnStarted();
        SoundManager.Prepare(Sound.ToString());
    }

    protected override void OnBikeEntered()
    {
        inZone = true;
        // Coming back during a wait keeps the running routine, so two never overlap.
        if (sounding is not { IsDone: false })
            sounding = StartRoutine(RepeatTheSound());
    }

    protected override void OnBikeLeft() => inZone = false;

    private IEnumerable<Wait> RepeatTheSound()
    {
        var alias = Sound.ToString();
        do
        {
            SoundManager.Play(alias);
            var pause = Repeat ? Chance.Cosmetic.Between(MinPauseAfter, MaxPauseAfter) : 0;
            // A 3 second clip with pauses of 1 to 2 plays every 4 to 5 seconds.
            yield return Wait.Seconds(SoundManager.GetClipLength(alias) + pause);
        } while (Repeat && inZone);
    }
}

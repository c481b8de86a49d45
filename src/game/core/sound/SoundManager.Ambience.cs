namespace Drovanite.Game.Core;

public sealed partial class SoundManager
{
    /// <summary>The ambience set that plays; empty in silence.</summary>
    public static string CurrentAmbience { get; private set; } = "";

    /// <summary>The set of the level last loaded.</summary>
    private static string? levelAmbience;

    public static void ChangeAmbienceForLevel(string levelName)
    {
        if (!DataManager.SettingsMusic)
            return;

        if ((levelAmbience = AmbienceChoice.ForLevel(levelName)) is { } set)
            instace?._ChangeAmbienceTo(set);
        else
            Utils.LogWarning("SoundManager::nebūs ambiences");
    }

    /// <summary>
    /// A level that is gone, or about to be replaced, has no set to give back: the start line of the next keeps what
    /// plays until its own level is loaded, rather than playing the last world's first.
    /// </summary>
    public static void ForgetLevelAmbience() => levelAmbience = null;

    public static void ChangeAmbienceForMenu()
    {
        if (
            DataManager.SettingsMusic
            && AmbienceChoice.ForScreen(UIManager.currentScreenType, levelAmbience) is { } set
            && set != CurrentAmbience
        )
        {
            instace?._ChangeAmbienceTo(set);
        }
    }

    public static void StopAmbience() => instace?._StopAmbience();

    private void _StopAmbience()
    {
        CurrentAmbience = "";
        StopAllRoutines();
        channels[ambienceChannellA].Stop();
        channels[ambienceChannellB].Stop();
    }

    private void _ChangeAmbienceTo(string set)
    {
        _StopAmbience();
        CurrentAmbience = set;
        if (SoundTable.Load(SoundTable.Ambiences[set]) is not [var main, .. var extras])
            return;

        PlayAmbienceMain(main);
        if (extras.Length > 0)
            StartRoutine(PlayAmbiencePeriodic(extras));
    }

    /// <summary>The channel loops by itself: a restart timed by frames would put a gap or a jump into the tune.</summary>
    private void PlayAmbienceMain(AudioClip clip)
    {
        channels[ambienceChannellA].Loop = true;
        PlayOn(ambienceChannellA, clip);
    }

    /// <summary>Sound is not slowed down with the game, so the waits are in real time, and go on in a pause.</summary>
    private IEnumerable<Wait> PlayAmbiencePeriodic(AudioClip[] extras)
    {
        for (var first = true; ; first = false)
        {
            var clip = Chance.Cosmetic.Pick(extras);
            yield return Wait.RealSeconds(
                first ? Chance.Cosmetic.Next(2, 4) : Chance.Cosmetic.Between(0.5f, 2) * clip.Length
            );
            PlayOn(ambienceChannellB, clip);
            yield return Wait.RealSeconds(clip.Length);
        }
    }
}

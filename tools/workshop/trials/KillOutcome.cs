namespace Drovanite.Workshop;

/// <summary>Where a kill caught the program, as its data folder tells.</summary>
internal enum KillOutcome
{
    InSave,
    InPreferences,
    AfterSave,
    Unreadable,
}

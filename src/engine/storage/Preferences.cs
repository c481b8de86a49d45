namespace Drovanite.Engine.Storage;

/// <summary>Small values by key that outlast the run. They reach the disk only through <see cref="Save"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceFile Values => field ??= Open();

    public static bool Has(string key) => Values[key] is not null;

    public static string GetText(string key, string fallback = "") => Values[key] ?? fallback;

    /// <summary>
    /// A damaged file may hold any number, so one outside the key's range, which has no negatives unless the caller
    /// says so, is brought to the nearer end of it. A missing or unreadable one reads as the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0, int min = 0, int max = int.MaxValue) =>
        Invariant.TryClampedInt(Values[key], out var value) ? Math.Clamp(value, min, max) : fallback;

    /// <summary>Null when the key is missing or its number names no member.</summary>
    public static T? GetEnum<T>(string key)
        where T : struct, Enum =>
        Invariant.TryInt(Values[key], out var value) && Enum.IsDefined(typeof(T), value) ? (T)(object)value : null;

    /// <summary>Null when the key is missing or its text is not a date.</summary>
    public static DateTime? GetDate(string key) => Invariant.ToDate(Values[key]);

    public static void Set(string key, string value) => Values[key] = value;

    public static void Set(string key, int value) => Values[key] = value.ToText();

    public static void Set(string key, DateTime value) => Values[key] = value.ToText();

    public static void Delete(string key) => Values[key] = null;

    public static void DeleteAll() => Values.Clear();

    public static void Save() => Values.Save();

    // It holds the log-in, the wheel's session and the prizes' times, whose loss the player would otherwise not see.
    private static PreferenceFile Open()
    {
        var file = new PreferenceFile(Path.Join(App.DataFolder, FileName));
        if (file.WasDamaged)
            Shell.ShowNotice("UI:Notice:PreferencesDamaged");
        return file;
    }
}

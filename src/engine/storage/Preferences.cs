namespace Drovanite.Engine.Storage;

/// <summary>Small values by key that outlast the run. They reach the disk only through <see cref="Save"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceFile Values => field ??= new(Path.Join(App.DataFolder, FileName));

    public static bool Has(string key) => Values[key] is not null;

    public static string GetText(string key, string fallback = "") => Values[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Invariant.ToInt(Values[key], fallback);

    /// <summary>Null when the key is missing or its text is not a date.</summary>
    public static DateTime? GetDate(string key) => Invariant.ToDate(Values[key]);

    public static void Set(string key, string value) => Values[key] = value;

    public static void Set(string key, int value) => Values[key] = value.ToText();

    public static void Set(string key, DateTime value) => Values[key] = value.ToText();

    public static void Delete(string key) => Values[key] = null;

    public static void DeleteAll() => Values.Clear();

    public static void Save() => Values.Save();
}

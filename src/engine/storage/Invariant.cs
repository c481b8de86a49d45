namespace Drovanite.Engine.Storage;

/// <summary>Numbers and dates as text that reads and writes the same under every locale.</summary>
public static class Invariant
{
    private const string DateForm = "MM/dd/yyyy HH:mm:ss";

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>For a program to call first: the build's bans cannot see the numbers in interpolated texts.</summary>
    public static void AdoptCulture() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = Culture;

    public static string ToText(this int value, string? format = null) => value.ToString(format, Culture);

    public static string ToText(this long value, string? format = null) => value.ToString(format, Culture);

    public static string ToText(this float value, string? format = null) => value.ToString(format, Culture);

    public static string ToText(this double value, string? format = null) => value.ToString(format, Culture);

    public static string ToText(this DateTime value, string format = DateForm) => value.ToString(format, Culture);

    public static bool TryInt(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, Culture, out value);

    /// <summary>Reads a whole number, bringing one too long for 32 bits to the nearer end of their range.</summary>
    public static bool TryClampedInt(ReadOnlySpan<char> text, out int value)
    {
        if (TryInt(text, out value))
            return true;
        if (!double.TryParse(text, NumberStyles.Integer, Culture, out var large))
            return false;
        value = large < 0 ? int.MinValue : int.MaxValue;
        return true;
    }

    public static bool TryLong(ReadOnlySpan<char> text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, Culture, out value);

    /// <summary>Reads a finite number: "NaN" and "Infinity" would poison every sum that they enter.</summary>
    public static bool TryFloat(ReadOnlySpan<char> text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Culture, out value) && float.IsFinite(value);

    public static int ToInt(ReadOnlySpan<char> text, int fallback = 0) =>
        TryInt(text, out var value) ? value : fallback;

    public static float ToFloat(ReadOnlySpan<char> text, float fallback = 0) =>
        TryFloat(text, out var value) ? value : fallback;

    public static double ToDouble(ReadOnlySpan<char> text, double fallback = 0) =>
        double.TryParse(text, NumberStyles.Float, Culture, out var value) && double.IsFinite(value) ? value : fallback;

    /// <summary>Reads a date such as 03/14/2026 19:05:00; any other text gives null.</summary>
    public static DateTime? ToDate(ReadOnlySpan<char> text) =>
        DateTime.TryParseExact(text, DateForm, Culture, DateTimeStyles.None, out var date) ? date : null;
}

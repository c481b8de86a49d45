using System.Runtime.InteropServices;

namespace Drovanite.Engine.Services;

/// <summary>What the game may know about the machine that it runs on. None of it names the machine or its owner.</summary>
public static class Device
{
    public const string IdFileName = "device-id";

    /// <summary>An id is 32 digits; a larger file is damaged.</summary>
    private const int IdSizeLimit = 1 << 10;

    /// <summary>A random id. It has a file of its own, so that it outlasts a reset or a loss of the player's data.</summary>
    public static string Id => field ??= ReadId() ?? CreateId();

    // Set when the id's file is there but could not be read now: it is whole, and must not be replaced.
    private static bool idUnreadable;

    /// <summary>The English name of the user's language, such as "German".</summary>
    public static string Language { get; set; } = LanguageOf(CultureInfo.CurrentUICulture);

    /// <summary>Language, script and country, as <see cref="LocaleOf"/> writes them.</summary>
    public static string Locale { get; set; } = LocaleOf(CultureInfo.CurrentUICulture);

    /// <summary>The user's own forms of dates and numbers, for what is shown: the program itself runs invariant.</summary>
    public static CultureInfo Culture { get; private set; } = CultureInfo.CurrentUICulture;

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Processor => RuntimeInformation.ProcessArchitecture.ToString();

    public static int ProcessorCount => Environment.ProcessorCount;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Set by the host once it has a window.</summary>
    public static string GraphicsName { get; set; } = "";

    public static string GraphicsVendor { get; set; } = "";

    /// <summary>Negative west of Greenwich.</summary>
    public static int UtcOffsetMinutes => (int)App.Calendar.GetLocalNow().Offset.TotalMinutes;

    private static string IdPath => Path.Join(App.DataFolder, IdFileName);

    /// <summary>Takes the language and locale from a culture other than the user's.</summary>
    public static void UseCulture(CultureInfo culture) =>
        (Culture, Language, Locale) = (culture, LanguageOf(culture), LocaleOf(culture));

    public static string LanguageOf(CultureInfo culture) =>
        culture.Name.Length == 0 ? "English" : culture.EnglishName.Split(' ')[0];

    /// <summary>
    /// Language, its script where it has one, and country, such as "de_DE" or "zh-Hant_TW": for Chinese the script
    /// and not the country tells which characters the player reads.
    /// </summary>
    public static string LocaleOf(CultureInfo culture)
    {
        if (culture.Name.Length == 0)
            return "en_US";

        var parts = culture.Name.Split('-');
        var script = ScriptOf(culture);
        var language = script is null ? parts[0] : $"{parts[0]}-{script}";
        return parts.Length > 1 && parts[^1] != script ? $"{language}_{parts[^1]}" : language;
    }

    private static string? ReadId()
    {
        try
        {
            // A first launch has none yet.
            if (Files.ReadTextIfPresent(IdPath, IdSizeLimit) is not { } text)
                return null;
            if (Guid.TryParse(text, out var id))
                return id.ToString("N");
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            idUnreadable = true;
            return null;
        }
        catch (InvalidDataException) { }

        // The servers know the player by this id: its copy is what leads back to their cups and backup.
        Files.SetAside(IdPath);
        Shell.ShowNotice("UI:Notice:IdDamaged");
        return null;
    }

    private static string CreateId()
    {
        var id = Guid.NewGuid().ToString("N");
        if (!idUnreadable)
            Files.TryWrite(IdPath, id);
        return id;
    }

    // A name often leaves its script to a parent: "zh-MO" is written in that of "zh-Hant".
    private static string? ScriptOf(CultureInfo culture)
    {
        for (var known = culture; known.Name.Length > 0; known = known.Parent)
        {
            if (known.Name.Split('-') is [_, { Length: 4 } script, ..])
                return script;
        }
        return null;
    }
}

namespace Drovanite.Game.Core;

/// <summary>The table of every text that the player sees.</summary>
public static class Lang
{
    private static readonly Dictionary<string, string> translations = [];

    /// <summary>Raised with a key that has no text, and so is shown as it is.</summary>
    public static event Action<string>? KeyMissed;

    public static string language { get; private set; } = LanguageChoice.English;

    public static string PreferedLanguage { get; private set; } = "";

    public static void Init()
    {
        PreferedLanguage = Device.Locale;
        language = LanguageChoice.For(Device.Language, PreferedLanguage);

        // English lies underneath, so that a damaged line elsewhere shows a text and not a key.
        Add(Entries(LanguageChoice.English));
        if (language != LanguageChoice.English)
        {
            // A font may hold only a part of a script, and English is better than texts with holes.
            var entries = Entries(language);
            if (entries.Count > 0 && entries.All(entry => Label.CanDraw(entry.Text)))
            {
                Add(entries);
            }
            else
            {
                Utils.LogError("nav valodinjas! Fallback to EN ?");
                language = LanguageChoice.English;
            }
        }

        EngineLog.Write($"Lang: PreferedLanguage={PreferedLanguage} loaded language={language}");
    }

    public static bool Has(string key) => translations.ContainsKey(key);

    /// <summary>The text for a key, or the key itself when there is none.</summary>
    public static string Get(string term)
    {
        var key = term.Replace("\n", "\\n");
        if (translations.TryGetValue(key, out var text))
            return text;

        KeyMissed?.Invoke(key);
        return key;
    }

    /// <summary>The text for a key, with its "|param|" filled in.</summary>
    public static string Get(string term, object param) =>
        Get(term).Replace("|param|", Convert.ToString(param, CultureInfo.InvariantCulture));

    /// <summary>Replaces every key among the texts under a node, shown or not.</summary>
    public static void TranslateScreen(SceneObject screen)
    {
        foreach (var label in screen.FindAllBelow<Label>(includeInactive: true))
        {
            if (label.Text.Contains("UI:"))
                label.Text = Get(label.Text);
        }
    }

    private static List<(string Key, string Text)> Entries(string code) =>
        [.. LanguageFile.Read(Resources.Text("Data/" + code) ?? "", code)];

    private static void Add(List<(string Key, string Text)> entries)
    {
        foreach (var (key, text) in entries)
            translations[key] = text;
    }
}

namespace Drovanite.Engine.Storage;

/// <summary>
/// Addresses, ids and suffixes by name. The baked defaults are overridden by a settings.json in the data folder, and
/// both by the command line.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    /// <summary>Far more than a file that sets every setting needs.</summary>
    private const int SizeLimit = 1 << 20;

    private static readonly Dictionary<string, string> overrides = [];
    private static Dictionary<string, string>? values;

    /// <summary>The value of a setting, which has to have a default.</summary>
    public static string Get(string name) =>
        overrides.GetValueOrDefault(name)
        ?? (values ??= Read()).GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"There is no setting \"{name}\".");

    public static void Override(string name, string value) => overrides[name] = value;

    /// <summary>Reads the files now, so that the host can refuse to start with a broken one.</summary>
    /// <exception cref="InvalidDataException">With one sentence for the player on what is wrong.</exception>
    public static void Load() => values = Read();

    private static Dictionary<string, string> Read()
    {
        var defaults = Json.Parse(Resources.Text("settings") ?? "{}");
        var read = defaults.Members.ToDictionary(member => member.Key, member => member.Value.AsText());
        var path = Path.Join(App.DataFolder, FileName);
        try
        {
            if (Files.ReadIfPresent(path, SizeLimit) is { } found)
                LayOver(read, Json.Parse(found));
            return read;
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsDiskError(error))
        {
            throw new InvalidDataException(
                $"The settings in {path} cannot be used: {error.Message.TrimEnd('.')}.",
                error
            );
        }
    }

    private static void LayOver(Dictionary<string, string> settings, Json file)
    {
        if (file is not JsonMap)
            throw new InvalidDataException("the file does not hold a JSON object");

        foreach (var (name, value) in file.Members)
        {
            // A misspelt name would otherwise leave the default in force without a word.
            if (!settings.ContainsKey(name))
                throw new InvalidDataException($"there is no setting \"{name}\"");
            settings[name] = value.Text ?? throw new InvalidDataException($"\"{name}\" has to be a text");
        }
    }
}

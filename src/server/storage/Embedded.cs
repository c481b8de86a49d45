namespace Drovanite.Backend;

/// <summary>The text files that are compiled into the server.</summary>
internal static class Embedded
{
    public static string Text(string name)
    {
        var stream = typeof(Embedded).Assembly.GetManifestResourceStream(name);
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException(null, name));
        return reader.ReadToEnd();
    }
}

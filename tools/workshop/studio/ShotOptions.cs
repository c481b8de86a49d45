namespace Drovanite.Workshop;

/// <summary>The arguments of the verb "shots".</summary>
internal sealed record ShotOptions(string Folder)
{
    public int Width { get; private init; } = Display.DefaultWidth;
    public int Height { get; private init; } = Display.DefaultHeight;
    public string Language { get; private init; } = "en-US";

    /// <summary>Names of shots or of their groups; empty means all.</summary>
    public string[] Only { get; private init; } = [];

    public static ShotOptions Parse(string[] words) =>
        words is [[not '-', ..] folder, .. var rest]
            ? new ShotOptions(folder).With(rest)
            : throw new UsageException("Name a folder for the pictures.");

    /// <summary>The same arguments for a run that takes one shot.</summary>
    public string[] WordsFor(string shot) =>
        [Folder, "--size", $"{Width.ToText()}x{Height.ToText()}", "--language", Language, "--only", shot];

    private ShotOptions With(string[] words) =>
        words switch
        {
            [] => this,
            ["--size", var size, .. var rest]
                when size.Split('x').Select(side => Invariant.ToInt(side)).ToArray()
                    is [> 0 and var width, > 0 and var height] => With(rest) with
            {
                Width = width,
                Height = height,
            },
            ["--language", var code, .. var rest] => With(rest) with { Language = CultureOf(code) },
            ["--only", [not '-', ..] name, [not '-', ..], ..] => With(["--only", .. words[2..]]).Also(name),
            ["--only", [not '-', ..] name, .. var rest] => With(rest).Also(name),
            _ => throw new UsageException($"\"{string.Join(' ', words)}\" is not understood."),
        };

    // Three language files are not named as a culture is: "tk" would be Turkmen, and "zhs" no Chinese at all.
    private static string CultureOf(string code) =>
        code switch
        {
            "zhs" => "zh-CN",
            "zht" => "zh-TW",
            "tk" => "tr-TR",
            _ => code,
        };

    private ShotOptions Also(string name) => this with { Only = [name, .. Only] };
}

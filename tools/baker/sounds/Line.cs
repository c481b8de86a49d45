namespace Drovanite.Baker.Sounds;

/// <summary>A line of a recipe file, which knows its place so that a mistake can be pointed at.</summary>
public sealed record Line(string File, int Number, string Text)
{
    public SourceException Error(string problem) => new(File, Number, problem);
}

namespace Drovanite.Baker.Sounds;

/// <summary>A clip or a voice: a heading with options, and the layers that are added up to make its sound.</summary>
public sealed record Recipe(Stage Heading, List<Stage[]> Layers)
{
    public string Name => Heading.Argument(0);
}

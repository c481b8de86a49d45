namespace Drovanite.Engine.UI;

/// <summary>The game's two typefaces.</summary>
public enum Font
{
    /// <summary>Bold and upright, for sentences.</summary>
    Sentence,

    /// <summary>Black italic, for headings and numbers.</summary>
    Headline,
}

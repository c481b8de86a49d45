namespace Drovanite.Engine.Services;

/// <summary>A question with a choice that confirms and one that cancels.</summary>
public sealed record DialogRequest(string Title, string Text, string Confirm)
{
    public string Cancel { get; init; } = "UI:Cancel";

    /// <summary>Shown set apart below the text, such as what a post would say.</summary>
    public string? Quote { get; init; }

    /// <summary>Adds a text field, which has to be filled in to confirm.</summary>
    public DialogField? Field { get; init; }

    /// <summary>Adds a list to tick, of which one entry at least is needed to confirm.</summary>
    public IReadOnlyList<string> CheckList { get; init; } = [];
}

/// <summary>A line for the player to type into.</summary>
public sealed record DialogField(string Placeholder, int MaxLength);

namespace Drovanite.Engine.Services;

/// <summary>What a toast is about.</summary>
public enum ToastKind
{
    Reminder,
    Achievement,
}

/// <summary>A message that shows for a moment and needs no answer.</summary>
public sealed record Toast(ToastKind Kind, string Title, string Text)
{
    /// <summary>Fills the "|param|" of a text that is a language key.</summary>
    public string Parameter { get; init; } = "";
}

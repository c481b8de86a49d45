namespace Drovanite.Engine.Services;

/// <summary>How a dialog was closed, with what was typed and the indices of what was ticked.</summary>
public sealed record DialogAnswer(bool Confirmed, string Text, IReadOnlyList<int> Checked)
{
    public static readonly DialogAnswer Cancelled = new(false, "", []);
}

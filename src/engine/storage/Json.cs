using System.Text;

namespace Drovanite.Engine.Storage;

/// <summary>
/// A JSON value in the form that all our files and replies share: every scalar is text. Reading is forgiving, so
/// whatever is absent or of another kind reads as <see cref="Missing"/> and yields the caller's fallback.
/// </summary>
public class Json
{
    /// <summary>An absent member, or JSON null.</summary>
    public static readonly Json Missing = new(null);

    internal Json(string? text) => Text = text;

    /// <summary>The text of a scalar; null for anything else.</summary>
    public string? Text { get; }

    public bool Exists => this != Missing;

    /// <summary>The items of a list; none for anything else.</summary>
    public virtual IReadOnlyList<Json> Items => [];

    /// <summary>The members of a map, in order; none for anything else.</summary>
    public virtual IReadOnlyList<KeyValuePair<string, Json>> Members => [];

    public Json this[string name] => Member(name);

    public Json this[int index] => (uint)index < Items.Count ? Items[index] : Missing;

    public static implicit operator Json(string? text) => text is null ? Missing : new(text);

    public static implicit operator Json(int value) => new(value.ToText());

    public static implicit operator Json(long value) => new(value.ToText());

    public static implicit operator Json(float value) => new(value.ToText());

    public static implicit operator Json(bool value) => new(value ? "true" : "false");

    /// <exception cref="InvalidDataException">The text is not JSON.</exception>
    public static Json Parse(string text) => JsonParser.Parse(Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Parse(string)"/>
    public static Json Parse(ReadOnlySpan<byte> utf8) => JsonParser.Parse(utf8);

    /// <summary>Like <see cref="Parse(string)"/>, but a text that is not JSON gives <see cref="Missing"/>.</summary>
    public static Json ParseOrMissing(string text)
    {
        try
        {
            return Parse(text);
        }
        catch (InvalidDataException)
        {
            return Missing;
        }
    }

    public string AsText(string fallback = "") => Text ?? fallback;

    public int AsInt(int fallback = 0) => Invariant.ToInt(Text, fallback);

    public float AsFloat(float fallback = 0) => Invariant.ToFloat(Text, fallback);

    /// <summary>Any text but "false" and the empty one is true.</summary>
    public bool AsBool(bool fallback = false) =>
        Text is null ? fallback : Text.Length > 0 && !Text.Equals("false", StringComparison.OrdinalIgnoreCase);

    /// <summary>The value as JSON text.</summary>
    public sealed override string ToString() => JsonPrinter.Print(this);

    private protected virtual Json Member(string name) => Missing;
}

/*
 * Wraps a posted form so that handlers get checked values or a Refusal, never a null. Read builds
 * it from the request; Text and Integer build on Optional, which enforces the length limit, so
 * each adds only its own rule. Where a name is posted several times these readers take the first
 * value, and All gives every one.
 */
using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Drovanite.Backend;

/// <summary>A posted form whose readers refuse the request when a field is missing, too long or out of range.</summary>
internal sealed class RequestForm(IFormCollection fields)
{
    private const int MaxTextLength = 200;

    /// <summary>
    /// Matched without regard to case and dropped from Content, so a retry signed with a new Mark
    /// still has equal content.
    /// </summary>
    private static readonly string[] Credentials = ["Mark", "MarkIV", "Token", "UID", "MPID"];

    public IFormFileCollection Files => fields.Files;

    /// <summary>The fields that say what is asked for, without any that prove who asks.</summary>
    public Dictionary<string, string> Content =>
        fields
            .Keys.Except(Credentials, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(name => name, name => All(name)[0]);

    public static async Task<RequestForm> Read(HttpRequest request)
    {
        // ReadFormAsync throws InvalidOperationException for other content types, which the filter
        // below would not catch.
        if (!request.HasFormContentType)
            throw Refusal.BadRequest("A form is expected.");

        try
        {
            return new RequestForm(await request.ReadFormAsync());
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or NotSupportedException)
        {
            // BadHttpRequestException is an IOException with its own status, such as 413 for a
            // body over the limit; other faults become 400.
            var status = (fault as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            throw new Refusal(status, "The form is too large or cannot be read.");
        }
    }

    /// <summary>
    /// A missing field gives an empty array, not null.
    /// </summary>
    public string[] All(string name) => [.. fields[name].Select(value => value ?? "")];

    /// <summary>
    /// A missing field reads as "", but one that is too long is still refused.
    /// </summary>
    public string Optional(string name, int maxLength = MaxTextLength) =>
        fields[name].FirstOrDefault() switch
        {
            null => "",
            var text when text.Length <= maxLength => text,
            _ => throw Refusal.BadField(name),
        };

    public string Text(string name, int maxLength = MaxTextLength) =>
        Optional(name, maxLength) is { Length: > 0 } text ? text : throw Refusal.BadField(name);

    /// <summary>
    /// The sign is accepted so that callers may allow negatives; with the default minimum "-5"
    /// parses and is then refused. Spaces, separators and overflow fail to parse.
    /// </summary>
    public int Integer(string name, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        && value >= min
        && value <= max
            ? value
            : throw Refusal.BadField(name);

    /// <summary>The values of name[0], name[1] and so on.</summary>
    public List<string> List(string name, int maxCount) =>
        [.. Enumerable.Range(0, maxCount).Select(i => Optional($"{name}[{i}]")).TakeWhile(value => value != "")];
}

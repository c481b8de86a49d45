using System.Net.Http.Headers;

namespace Drovanite.Engine.Net;

/// <summary>The fields of a POST, in order. A name may occur more than once.</summary>
public sealed class HttpForm
{
    private readonly List<KeyValuePair<string, string>> fields = [];
    private readonly List<(string Name, byte[] Content)> files = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public HttpForm Add(string name, string? value)
    {
        fields.Add(new(name, value ?? ""));
        return this;
    }

    public HttpForm Add(string name, int value) => Add(name, value.ToText());

    /// <summary>Adds a file called after its field, which makes the form a multipart one.</summary>
    public HttpForm AddFile(string name, byte[] content)
    {
        files.Add((name, content));
        return this;
    }

    internal HttpContent Encode()
    {
        if (files.Count == 0)
            return new FormUrlEncodedContent(fields);

        var parts = new MultipartFormDataContent();
        foreach (var (name, content) in files)
        {
            var part = new ByteArrayContent(content);
            part.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
            parts.Add(part, name, name + ".dat");
        }
        foreach (var (name, value) in fields)
            parts.Add(new StringContent(value), name);
        return parts;
    }
}

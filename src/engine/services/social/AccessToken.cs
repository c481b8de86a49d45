namespace Drovanite.Engine.Services;

/// <summary>A user's id and the secret that proves it. Not a record, so that it never prints its secret.</summary>
public sealed class AccessToken(string userId, string text)
{
    public string UserId { get; } = userId;

    public string Text { get; } = text;
}

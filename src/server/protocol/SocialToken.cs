using System.Buffers.Text;
using System.Text;

namespace Drovanite.Backend;

/// <summary>
/// The access token of the local social network: the profile's name in Base64url, a point and a secret. A profile's
/// id is the start of its token's SHA-256, so a token proves its id without the server keeping anything.
/// </summary>
internal static class SocialToken
{
    private const int IdLength = 24;
    private const int MaxNameLength = 20;

    /// <summary>Gives the profile's name, or refuses a token that does not belong to the id.</summary>
    public static string NameOf(string socialId, string token)
    {
        if (
            !Digest.Same(Digest.Sha256(token)[..IdLength], socialId)
            || token.Split('.') is not [var encodedName, { Length: > 0 }]
            || !Base64Url.IsValid(encodedName)
        )
            throw Refusal.Forbidden("The social token is wrong.");

        return PlainText.Clean(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(encodedName)), MaxNameLength);
    }
}

using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Drovanite.StandIns;

/// <summary>
/// The player's profile on the local social network. Its token is its name and a random secret, and its id is the
/// start of the token's digest, which lets a server check the pair without asking anyone.
/// </summary>
internal static class LocalProfile
{
    public const int MaxNameLength = 16;

    private const int IdLength = 24;
    private const int SecretLength = 48;

    // A name of sixteen letters of four bytes each, in base 64, and the secret come to a few hundred bytes.
    private const int SizeLimit = 1 << 10;

    private static bool unreadable;

    private static string FilePath => Path.Combine(App.DataFolder, "social-profile");

    /// <summary>The stored profile, or null. A damaged one is set aside and the player told, as its id holds cups.</summary>
    public static AccessToken? Load()
    {
        try
        {
            if (Files.ReadTextIfPresent(FilePath, SizeLimit) is not { } found)
                return null;
            var token = found.Trim();
            if (token.Split('.') is [var name, { Length: SecretLength } secret] && IsName(name) && IsSecret(secret))
                return Credentials(token);
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            // Whole, only not to be read now: it is left for the next launch, and no new profile takes its place.
            unreadable = true;
            return null;
        }
        catch (InvalidDataException) { }

        Files.SetAside(FilePath);
        Shell.ShowNotice("UI:Notice:ProfileDamaged");
        return null;
    }

    /// <summary>Makes a profile and stores it where only this user can read it.</summary>
    public static AccessToken Create(string name)
    {
        if (unreadable)
            throw new IOException("The stored profile could not be read, and is kept.");
        var secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        var token = $"{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(name))}.{secret}";

        Files.Write(FilePath, token);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(FilePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return Credentials(token);
    }

    // Only what Create writes is a profile: a server refuses a name that does not decode, at every request for good, and
    // a secret changed in place is another profile's, without the player's cups.
    private static bool IsName(string encoded) =>
        Base64Url.IsValid(encoded) && Utf8.IsValid(Base64Url.DecodeFromChars(encoded));

    private static bool IsSecret(string secret) => secret.All(char.IsAsciiHexDigitLower);

    private static AccessToken Credentials(string token) =>
        new(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)))[..IdLength], token);
}

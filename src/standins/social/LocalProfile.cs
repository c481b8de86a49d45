using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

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

    private static string FilePath => Path.Combine(App.DataFolder, "social-profile");

    /// <summary>The stored profile, or null. A damaged one is set aside and the player told, as its id holds cups.</summary>
    public static AccessToken? Load()
    {
        try
        {
            if (Files.ReadTextIfPresent(FilePath, SizeLimit) is not { } found)
                return null;
            var token = found.Trim();
            if (token.Split('.') is [_, { Length: SecretLength }])
                return Credentials(token);
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsDiskError(error)) { }

        Files.SetAside(FilePath);
        Shell.ShowNotice("UI:Notice:ProfileDamaged");
        return null;
    }

    /// <summary>Makes a profile and stores it where only this user can read it.</summary>
    public static AccessToken Create(string name)
    {
        var secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        var token = $"{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(name))}.{secret}";

        Files.Write(FilePath, token);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(FilePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return Credentials(token);
    }

    private static AccessToken Credentials(string token) =>
        new(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)))[..IdLength], token);
}

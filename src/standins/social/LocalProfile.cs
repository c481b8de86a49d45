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

    private static string FilePath => Path.Combine(App.DataFolder, "social-profile");

    public static AccessToken? Load()
    {
        try
        {
            var token = File.ReadAllText(FilePath).Trim();
            return token.Split('.') is [_, { Length: SecretLength }] ? Credentials(token) : null;
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            return null;
        }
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

using System.Security.Cryptography;
using System.Text;

namespace Drovanite.Backend;

/// <summary>Digests of texts, as lower-case hexadecimal digits.</summary>
internal static class Digest
{
    /// <summary>Only for what the game's protocol defines with it.</summary>
    public static string Sha1(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Sha256(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A generator that always gives the same numbers for the same text.</summary>
    public static Random Dice(string text) => new(Convert.ToInt32(Sha256(text)[..7], 16));

    public static bool Same(string left, string right) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(left), Encoding.UTF8.GetBytes(right));
}

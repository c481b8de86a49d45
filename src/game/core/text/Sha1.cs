using System.Security.Cryptography;
using System.Text;

namespace Drovanite.Game.Core;

/// <summary>The digest that level files, request signatures and cache names use.</summary>
public static class Sha1
{
    /// <summary>The SHA-1 of the text's UTF-8 bytes, as 40 lower-case hex digits.</summary>
    public static string Sha1Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));
}

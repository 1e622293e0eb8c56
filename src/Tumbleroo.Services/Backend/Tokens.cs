using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Tumbleroo.Services.Backend;

internal static class Tokens
{
    private const int RANDOM_BYTES = 24;

    /// <summary>Unguessable, and safe in an address.</summary>
    public static string New() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(RANDOM_BYTES));

    /// <summary>What is stored of a credential.</summary>
    public static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}

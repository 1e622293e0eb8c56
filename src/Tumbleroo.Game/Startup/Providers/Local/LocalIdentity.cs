using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace Tumbleroo.Startup;

/// <summary>Who this user is to a local provider. It is kept apart from the preferences, so that it outlasts them.</summary>
internal sealed class LocalIdentity(string provider)
{
    private const int TOKEN_LENGTH = 48;

    /// <summary>Random, and the same from run to run. Empty if the file holds anything but lowercase hex digits.</summary>
    public string Token => field ??= ReadOrCreate(DataFolder.PathOf($"{provider}.identity"));

    /// <summary>May be shown to others: the token cannot be told from it.</summary>
    public string PublicId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Token)));

    /// <summary>A damaged file is left as it is: the provider then refuses the empty token, as the game expects.</summary>
    private static string ReadOrCreate(string path)
    {
        if (!File.Exists(path))
            AtomicFile.Write(path, RandomNumberGenerator.GetHexString(TOKEN_LENGTH, lowercase: true));
        var text = File.ReadAllText(path).Trim();
        return text.All(char.IsAsciiHexDigitLower) ? text : "";
    }
}

namespace Tumbleroo.Engine.Assets;

/// <summary>A zip archive of sprites on the content server, as its catalog describes it.</summary>
/// <param name="Hash">The archive's SHA-256 in lower-case hexadecimal, which also names it on the server and in the cache.</param>
/// <param name="Assets">Each is a file of that name, with the extension ".svg", in the archive.</param>
public sealed record Bundle(
    string Name,
    string Hash,
    long Size,
    IReadOnlyList<string> Labels,
    IReadOnlyList<string> Assets
)
{
    internal string FileName => $"{Hash}.bundle";

    internal static string HashOf(byte[] archive) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(archive));

    internal static string EntryOf(string asset) => $"{asset}.svg";
}

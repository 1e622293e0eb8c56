using System.Text.RegularExpressions;

namespace Tumbleroo.Networking.Client.Backend;

/// <summary>Keeps credentials out of text that is logged or reported.</summary>
public static partial class Secrets
{
    /// <summary>Stands in a line where a credential would.</summary>
    public const string MASK = "***";

    [GeneratedRegex("""(?<=(token|_key)"\s*:\s*")[^"]+""")]
    private static partial Regex SecretMember { get; }

    /// <summary>Masks the player's own credentials, the given ones, and JSON members that are named like one.</summary>
    public static string Mask(string text, params IEnumerable<string?> others)
    {
        foreach (
            var secret in others
                .Concat(ClientManager.Instance?.Credentials ?? [])
                .Append(APIClientManager.Instance?.ServerKey)
        )
        {
            if (!string.IsNullOrEmpty(secret))
                text = text.Replace(secret, MASK);
        }
        return SecretMember.Replace(text, MASK);
    }
}

namespace Tumbleroo.UI.Social.Invitations;

/// <summary>A name from another player as a popup or row shows it: whole when it is a sane length, cut short otherwise.</summary>
public static class ShownAlias
{
    /// <summary>Longer than any name the back end accepts, so a real name is never cut.</summary>
    public const int MAXIMUM_LENGTH = 32;

    public static string Of(string? alias)
    {
        var text = (alias ?? "").Trim();
        return text.Length <= MAXIMUM_LENGTH ? text : string.Concat(text.AsSpan(0, MAXIMUM_LENGTH - 1), "…");
    }
}

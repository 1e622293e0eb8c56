namespace Tumbleroo.Services.Lobby;

/// <summary>
/// How much one player may say to their team: ten lines at once, and one more for every second after. The game's
/// panels send an emote or a canned line at most every two seconds and a typed line takes longer than one to write,
/// so a person stays well inside it; a script that floods the team is cut to a line a second.
/// </summary>
internal sealed class ChatAllowance
{
    public const int MOST_AT_ONCE = 10;

    public static readonly TimeSpan EachLine = TimeSpan.FromSeconds(1);

    private DateTimeOffset full = DateTimeOffset.MinValue;

    /// <summary>Spends a line if one is left.</summary>
    public bool Take(DateTimeOffset now)
    {
        // When the allowance will be whole again, if nothing more is said; now, if it is whole already.
        var start = full < now ? now : full;
        if (start - now >= EachLine * MOST_AT_ONCE)
            return false;
        full = start + EachLine;
        return true;
    }
}

using System.Globalization;

namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>The hosts whose invitations the player has chosen to ignore for a while.</summary>
public static class InvitationBlocks
{
    // Kept in the invariant form rather than the device's: a player who changes the device's language or region
    // between two runs must not find the silence unreadable, and so lifted early.
    public static void Block(string hostID, DateTime until) =>
        Preferences.SetString(KeyOf(hostID), until.ToString(CultureInfo.InvariantCulture));

    /// <summary>A block that has run out, or can no longer be read, is forgotten.</summary>
    public static bool IsBlocked(string hostID)
    {
        var saved = Preferences.GetString(KeyOf(hostID));
        if (DateTime.TryParse(saved, CultureInfo.InvariantCulture, out var until) && DateTimeUtils.Now < until)
            return true;
        Preferences.Delete(KeyOf(hostID));
        return false;
    }

    private static string KeyOf(string hostID) => $"teamInvitationBlockTime_{hostID}";
}

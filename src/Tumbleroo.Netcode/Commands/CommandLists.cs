/*
 * Clears commands and returns them to their pools while dropping them from a list, so callers must
 * not use them afterwards.
 */
namespace Tumbleroo.Netcode;

internal static class CommandLists
{
    public static void ReleaseFirst(this List<NetworkCommand> commands, int count)
    {
        for (var i = 0; i < count; i++)
            commands[i].Release();
        commands.RemoveRange(0, count);
    }

    public static void ReleaseAll(this List<NetworkCommand> commands) => commands.ReleaseFirst(commands.Count);
}

/*
 * Keeps a player's departure as given and turns it into JSON on request.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>Why and when a player left the match.</summary>
/// <param name="disconnectedMatchTick">A server tick.</param>
public sealed class DisconnectedData(string disconnectedReason, string? disconnectedTime, int disconnectedMatchTick)
{
    public readonly string disconnectedReason = disconnectedReason;
    public readonly string? disconnectedTime = disconnectedTime;
    public readonly int disconnectedMatchTick = disconnectedMatchTick;

    /// <summary>
    /// The server tick is converted to a match tick only here, so the field and the JSON value are
    /// on different scales. A null time still writes its key, with a JSON null.
    /// </summary>
    public JObject ToJSON() =>
        new()
        {
            [PLAYER_DISCONNECTION_REASON] = disconnectedReason,
            [PLAYER_DISCONNECTION_TIME] = disconnectedTime,
            [PLAYER_DISCONNECTION_MATCH_TICK] = TickManager.ServerTickToMatchTick(disconnectedMatchTick),
        };
}

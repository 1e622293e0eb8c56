using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <param name="Tick">The match tick at which the lap was completed.</param>
/// <param name="Time">Milliseconds.</param>
public readonly record struct RaceLapData(int Tick, int Time)
{
    public JObject ToJSON() => new() { [PLAYER_LAPS_TICK] = Tick, [PLAYER_LAPS_TIME] = Time };
}

using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>A racer's place from a server tick on.</summary>
public sealed class PlayerPositionOvertaking(int newPosition, int tick, CharacterSnapshot? characterSnapshot)
{
    public readonly int tick = tick;
    public readonly CharacterSnapshot? characterSnapshot = characterSnapshot;

    /// <summary>Changed when the place changes again within the same tick.</summary>
    public int NewPosition { get; set; } = newPosition;

    public JObject ToJSON()
    {
        var json = new JObject
        {
            [POSITION_OVERTAKING_NEW_POS] = NewPosition,
            [POSITION_OVERTAKING_TICK] = TickManager.ServerTickToMatchTick(tick),
        };
        if (characterSnapshot is { } snapshot)
            json[POSITION_OVERTAKING_SNAPSHOT] = snapshot.ToJSON();
        return json;
    }
}

using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>A racer's place from a server tick on. Places change often, so it is a value, kept in a list.</summary>
public readonly record struct PlayerPositionOvertaking(int NewPosition, int Tick, CharacterSnapshot? CharacterSnapshot)
{
    public JObject ToJSON()
    {
        var json = new JObject
        {
            [POSITION_OVERTAKING_NEW_POS] = NewPosition,
            [POSITION_OVERTAKING_TICK] = TickManager.ServerTickToMatchTick(Tick),
        };
        if (CharacterSnapshot is { } snapshot)
            json[POSITION_OVERTAKING_SNAPSHOT] = snapshot.ToJSON();
        return json;
    }
}

using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Props;

namespace Tumbleroo.Content.Scenes;

/// <summary>Everything that a host can spawn, under the id by which its clients know it.</summary>
public static class NetworkTemplates
{
    public static NetworkSchema Schema() =>
        MatchSchema
            .Create()
            .WithItems()
            .Template(NetworkObjectKinds.PlayerCharacter, RacerTemplate.Racer)
            .Template(NetworkObjectKinds.FloodingLavaFromEvent, Lava.Flood);
}

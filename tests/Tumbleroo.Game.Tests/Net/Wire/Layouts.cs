using static Tumbleroo.Game.Tests.Wire.Field;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>The layouts that several messages embed, each as the protocol lays it out.</summary>
public static class Layouts
{
    public static Field Position => Planar(320, 0.001f);

    public static Field Velocity => Planar(40, 0.005f);

    /// <summary>An interaction effect: its kind, its multiplier in 0 to 10 at 0.001, then the kind's own fields.</summary>
    public static Sent[] Effect(InteractionEffectType type, float multiplier, params Sent[] fields) =>
        [U(6)[(int)type], Float(0, 10, 0.001f)[multiplier], .. fields];

    /// <summary>Power, result, and for a blocked hit the blocking interaction and the hits left.</summary>
    public static Sent[] StunBlock(int power) => [U(2)[power], U(1)[0]];

    public static Sent[] InteractionRecord(
        int id,
        int player,
        (bool IsItem, int Id)? entity,
        int tick,
        Sent[] effect
    ) =>
        [
            U(12)[id],
            U(4)[player],
            Bool[entity is not null],
            .. entity is { } named ? new[] { U(1)[named.IsItem ? 1 : 0], U(10)[named.Id] } : [],
            Tick[tick],
            .. effect,
        ];

    public static Sent[] RemoteCollection(int id, int user, int box, int tick) =>
        [U(9)[id], U(4)[user], U(6)[box], Tick[tick]];

    public static Sent[] LocalCollection(int id, int user, int box, int tick, ItemType item, int position) =>
        [.. RemoteCollection(id, user, box, tick), U(6)[(int)item], U(4)[position - 1]];

    public static Sent[] Instance(int id, Sent[] collection, int usageTick, int[] tags, Sent[] data, ItemType item) =>
        [
            U(10)[id],
            .. collection,
            Tick[usageTick],
            U(2)[tags.Length],
            .. tags.Select(tag => U(4)[tag]),
            .. data,
            U(6)[(int)item],
        ];

    /// <summary>A state token's header when no interaction put the racer in the state.</summary>
    public static Sent[] NoInteraction => [Bool[false]];

    /// <summary>The header of a state token whose interaction the client has reported that it holds.</summary>
    public static Sent[] KnownInteraction(int id) => [Bool[true], Bool[false], U(12)[id]];
}

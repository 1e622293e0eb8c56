/*
 * Carries an item's level through the wire and the JSON, and lets a subclass look up its settings
 * by it. Levels count from 1, so Of reads entry Level - 1: level 2 takes the second entry of a
 * setting.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>The effect of an item that comes in two strengths.</summary>
public abstract class LevelledEffect(InteractionEffectType type, int level) : InteractionEffect(type)
{
    public const int HIGHEST_LEVEL = 2;

    public int Level { get; set; } = level;

    /// <summary>
    /// Write puts the level ahead of a subclass's own fields, so a packet constructor must call
    /// this before it reads those.
    /// </summary>
    public static int ReadLevel(Packet packet) =>
        ReadRank(packet, PacketParameterSizes.ITEM_LEVEL, HIGHEST_LEVEL, "item level");

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteInt(Level, PacketParameterSizes.ITEM_LEVEL);
    }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[EFFECT_LEVEL] = Level;
        return json;
    }

    /// <summary>This level's entry of a setting.</summary>
    public T Of<T>(T[] byLevel) => byLevel[Level - 1];

    /// <summary>
    /// An entity that is no item, or null, has no user, which makes this false for a real player.
    /// </summary>
    protected static bool IsUser(RunnerPlayer player, Entity? entity) => (entity as ItemInstance)?.User == player;
}

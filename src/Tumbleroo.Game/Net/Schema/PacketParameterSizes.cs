/*
 * Holds the numbers that writer and reader of a packet must share, since a field read with another
 * width misplaces the fields after it. A width of n bits can tell 2^n values apart.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>The widths, in bits, and the ranges with which tokens write their fields. Changing one changes the wire.</summary>
public static class PacketParameterSizes
{
    /// <summary>
    /// 14 bits tell 16384 ticks apart, so a full server tick does not fit once it passes 16383.
    /// </summary>
    public const int TICKS = 14;
    public const int INTERACTIONS = 12;
    public const int ENTITIES = 10;
    /// <summary>
    /// Room for 16 different values.
    /// </summary>
    public const int PLAYERS = 4;
    public const int CHARACTER_IDENTITIES = 8;
    public const int SKIN_IDS = 4;
    public const int ITEM_TYPE = 6;
    public const int ITEM_ENTITY_TYPE = 6;
    public const int INTERACTION_EFFECT_TYPE = 6;
    public const int PASSIVE = 8;
    public const int EMOTE = 4;
    public const int CHARACTER_STATUS_BUFFS = 4;
    public const int ITEM_BOX = 6;
    public const int ITEM_COLLECTION = 9;
    public const int ITEM_INSTANCE_NUM_TAGS = 2;
    public const int ITEM_INSTANCE_TAGS = 4;
    public const int SLOW_DOWN_TYPE = 3;
    public const int ITEM_LEVEL = 2;
    public const int WORLDS = 4;
    public const int LEVELS = 4;
    public const int STUN_POWER = 2;
    public const int SHIELD_HITS = 2;
    public const int ROCKET_NODES = 7;
    public const int RACE_NODES = 7;
    public const int LAST_ABLE_TO_JUMP_FRAMES = 3;

    /// <summary>
    /// PacketValues uses this with POSITION_PRECISSION to write, to read and to predict what is
    /// read, which keeps the three in step.
    /// </summary>
    public const float MAX_POSITION = 320;
    public const float POSITION_PRECISSION = 0.001f;
    public const float MAX_VELOCITY = 40;
    public const float VELOCITY_PRECISSION = 0.005f;
    public const float MAX_SPEED_MULTIPLIER = 4;
    public const float SPEED_MULTIPLIER_PRECISSION = 0.001f;
}

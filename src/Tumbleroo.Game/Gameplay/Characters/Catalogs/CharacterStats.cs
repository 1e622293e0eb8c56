/*
 * Carries speed, acceleration and recovery, in that order, between JSON, packets and the game. The
 * order is the only thing that tells them apart in either form, so Write and both reading
 * constructors must change together.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Three stats from 0 to <see cref="MAX_STAT_VALUE"/>, which the character settings' curves turn into motion.</summary>
public sealed class CharacterStats(int speed = 50, int acceleration = 50, int recovery = 50)
{
    public const int MAX_STAT_VALUE = 100;

    public int speed = speed;
    public int acceleration = acceleration;
    public int recovery = recovery;

    public CharacterStats(JArray data)
        : this(data.At(0).AsInt(), data.At(1).AsInt(), data.At(2).AsInt()) { }

    /// <summary>
    /// C# evaluates arguments from left to right, so the three reads follow the order of Write.
    /// </summary>
    public CharacterStats(Packet packet)
        : this(ReadStat(packet), ReadStat(packet), ReadStat(packet)) { }

    public void Write(Packet packet)
    {
        packet.WriteRangedInt(speed, 0, MAX_STAT_VALUE);
        packet.WriteRangedInt(acceleration, 0, MAX_STAT_VALUE);
        packet.WriteRangedInt(recovery, 0, MAX_STAT_VALUE);
    }

    /// <summary>
    /// The range must be the same as in Write, or the two ends would disagree about the number.
    /// </summary>
    private static int ReadStat(Packet packet) => packet.ReadRangedInt(0, MAX_STAT_VALUE);
}

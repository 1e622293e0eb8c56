/*
 * Carries the turning and late-jump state of the default state, over the network through Write and
 * Read and between tokens through Copy. Only Copy is exact, as Write limits two of the values to
 * what the packet can hold.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterDefaultStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    private const int GRACE_BITS = 3;
    /// <summary>
    /// Three bits hold 0 to 7.
    /// </summary>
    private const int MOST_GRACE_TICKS = (1 << GRACE_BITS) - 1;

    public bool turningAround;
    public int frameToStartTurningAround;
    public int framesSinceLastAbleToJump;

    public CharacterDefaultStateToken()
        : this(null) { }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteBool(turningAround);

        // A racer that never turned holds tick 0, which would wrap round to a tick of the race.
        TickManager.WriteTick(packet, Math.Max(frameToStartTurningAround, TickManager.GameStartedFrame));
        // A count of 12 is sent as 7 and a negative one as 0, so a count above 7 does not survive
        // the trip.
        packet.WriteInt(Math.Clamp(framesSinceLastAbleToJump, 0, MOST_GRACE_TICKS), GRACE_BITS);
    }

    public override void Read(Packet packet)
    {
        base.Read(packet);
        turningAround = packet.ReadBool();
        frameToStartTurningAround = TickManager.ReadTick(packet);
        // Must use the same bit count as Write.
        framesSinceLastAbleToJump = packet.ReadInt(GRACE_BITS);
    }

    public override void Copy(CharacterStateToken other)
    {
        base.Copy(other);
        if (other is CharacterDefaultStateToken same)
        {
            turningAround = same.turningAround;
            frameToStartTurningAround = same.frameToStartTurningAround;
            framesSinceLastAbleToJump = same.framesSinceLastAbleToJump;
        }
        else
            LogMismatch(other);
    }
}

/*
 * Carries a climb's tick count and ledge flag next to the base's interaction. Write and Read must
 * handle the same values in the same order and widths, since the packet holds no field names. Copy
 * then takes a received token's values over.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterHangingInBorderStateToken(Interaction? fromInteraction)
    : CharacterStateToken(fromInteraction)
{
    /// <summary>
    /// Shared by Write and Read: a different width on one side would shift every value after it.
    /// Five bits tell 32 counts apart.
    /// </summary>
    private const int TICK_BITS = 5;

    public int framesSinceStartedClimbing;
    public bool isClimbingLedge;

    public CharacterHangingInBorderStateToken()
        : this(null) { }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteInt(framesSinceStartedClimbing, TICK_BITS);
        packet.WriteBool(isClimbingLedge);
    }

    public override void Read(Packet packet)
    {
        base.Read(packet);
        framesSinceStartedClimbing = packet.ReadInt(TICK_BITS);
        isClimbingLedge = packet.ReadBool();
    }

    public override void Copy(CharacterStateToken other)
    {
        base.Copy(other);
        // A token of another kind still hands on its interaction through the base, but leaves
        // these two values alone.
        if (other is CharacterHangingInBorderStateToken same)
        {
            framesSinceStartedClimbing = same.framesSinceStartedClimbing;
            isClimbingLedge = same.isClimbingLedge;
        }
    }

    public override string ToString() =>
        $"- attachAlphaFrames: {framesSinceStartedClimbing}\n- IsClimbingLedge: {isClimbingLedge}";
}

/*
 * Adds a pending jump to the base token, for sending and for copying.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterClimbingStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    public bool wantsToJump;

    public CharacterClimbingStateToken()
        : this(null) { }

    /// <summary>
    /// Read must take the fields in this same order, base first, or it reads the wrong bits.
    /// </summary>
    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteBool(wantsToJump);
    }

    public override void Read(Packet packet)
    {
        base.Read(packet);
        wantsToJump = packet.ReadBool();
    }

    public override void Copy(CharacterStateToken other)
    {
        base.Copy(other);
        // Another kind of token leaves the flag as it was.
        if (other is CharacterClimbingStateToken same)
            wantsToJump = same.wantsToJump;
    }
}

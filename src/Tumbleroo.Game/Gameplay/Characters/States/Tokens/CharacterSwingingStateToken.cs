/*
 * Carries one flag, the wish to jump, next to the base's interaction. It takes a single bool after
 * the base's part of the packet, and Copy takes it only from a token of this kind.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterSwingingStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    public bool wantsToJump;

    public CharacterSwingingStateToken()
        : this(null) { }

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
        if (other is CharacterSwingingStateToken same)
            wantsToJump = same.wantsToJump;
    }
}

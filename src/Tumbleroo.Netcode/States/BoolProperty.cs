/*
 * Replicates a bool as one bit and sets the animator parameter of the same name.
 */
namespace Tumbleroo.Netcode;

public sealed class BoolProperty(string name) : StateProperty<bool>(name)
{
    public override int Bits => 1;

    private protected override void Write(Packet packet, bool value) => packet.WriteBool(value);

    private protected override bool ReadValue(Packet packet) => packet.ReadBool();

    /// <summary>
    /// Any mirrored value but 0 counts as true; without one, the stored value stands.
    /// </summary>
    private protected override bool Observe(bool stored) => MirroredValue() is { } value ? value != 0 : stored;

    private protected override void Apply(bool previous, bool value) => Animator?.SetBool(Name, value);
}

namespace Tumbleroo.Netcode;

/// <summary>32 bits on the wire, whatever its range; its range declares the width that a packet's estimate counts.</summary>
public sealed class IntProperty(string name, int min = int.MinValue, int max = int.MaxValue) : StateProperty<int>(name)
{
    public override int Bits { get; } = 64 - BitOperations.LeadingZeroCount((ulong)((long)max - min));

    private protected override int Clamp(int value) => Math.Clamp(value, min, max);

    private protected override void Write(Packet packet, int value) => packet.WriteInt(value);

    private protected override int ReadValue(Packet packet) => Clamp(packet.ReadInt());

    private protected override int Observe(int stored) => MirroredValue() is { } value ? (int)value : stored;

    private protected override void Apply(int previous, int value) => Animator?.SetInt(Name, value);
}

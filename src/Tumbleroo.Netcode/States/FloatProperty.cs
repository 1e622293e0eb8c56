/*
 * Replicates a float, leaving width, clamping, equality and wire format to the given compression,
 * and optionally mirrors an animator parameter.
 */
namespace Tumbleroo.Netcode;

public sealed class FloatProperty(string name, FloatCompression compression) : StateProperty<float>(name)
{
    /// <summary>When set, clients see the value glide, except across a step longer than this.</summary>
    public float? SnapDistance { get; init; }

    public override int Bits => compression.Bits;

    /// <summary>
    /// Without a delay no timeline is kept, and Blend would not run.
    /// </summary>
    private protected override bool IsDelayed => base.IsDelayed || SnapDistance is not null;

    private protected override float Clamp(float value) => compression.Clamp(value);

    private protected override bool ArriveAlike(float a, float b) => compression.ArriveAlike(a, b);

    /// <summary>
    /// A null SnapDistance fails the comparison, so the value steps. At 1, halfway from 2 to 2.5
    /// gives 2.25; from 2 to 5 stays 2.
    /// </summary>
    private protected override float Blend(float from, float to, float fraction) =>
        MathF.Abs(to - from) <= SnapDistance ? float.Lerp(from, to, fraction) : from;

    private protected override void Write(Packet packet, float value) => compression.Write(packet, value);

    private protected override float ReadValue(Packet packet) => compression.Read(packet);

    private protected override float Observe(float stored) => MirroredValue() ?? stored;

    private protected override void Apply(float previous, float value) => Animator?.SetFloat(Name, value);
}

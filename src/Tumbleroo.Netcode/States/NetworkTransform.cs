namespace Tumbleroo.Netcode;

/// <summary>
/// A replicated local pose. The host reads it from the simulated transform and other clients write it there,
/// interpolated; on the client that predicts the entity it only hides corrections, by offsetting the drawn transform.
/// </summary>
public sealed class NetworkTransform(string name, VectorCompression positions, RotationCompression rotations)
    : StateProperty<NetworkPose>(name)
{
    /// <summary>A longer move between two updates is shown as a jump.</summary>
    public float SnapDistance { get; init; } = 10;

    public override int Bits => positions.Bits + rotations.Bits;

    public Vector3 Position => Value.Position;

    public Quaternion Rotation => Value.Rotation;

    internal Transform? Simulated
    {
        get => field.OrNull();
        private set;
    }

    internal CorrectionSmoothing? Smoothing { get; private set; }

    private protected override bool IsDelayed => true;

    /// <summary>Replaces any earlier binding.</summary>
    /// <param name="drawn">A child of <paramref name="simulated"/> that holds the visuals.</param>
    public void Bind(Transform simulated, Transform? drawn = null)
    {
        Smoothing?.Finish();
        Simulated = simulated;
        Smoothing = drawn is null || drawn == simulated ? null : new CorrectionSmoothing(drawn);
    }

    private protected override bool ArriveAlike(NetworkPose a, NetworkPose b) =>
        positions.ArriveAlike(a.Position, b.Position) && rotations.ArriveAlike(a.Rotation, b.Rotation);

    private protected override NetworkPose Blend(NetworkPose from, NetworkPose to, float fraction) =>
        Vector3.Distance(from.Position, to.Position) > SnapDistance
            ? from
            : new NetworkPose(
                Vector3.Lerp(from.Position, to.Position, fraction),
                Quaternion.Lerp(from.Rotation, to.Rotation, fraction)
            );

    private protected override void Write(Packet packet, NetworkPose value) =>
        value.Write(packet, positions, rotations);

    private protected override NetworkPose ReadValue(Packet packet) => NetworkPose.Read(packet, positions, rotations);

    private protected override NetworkPose Observe(NetworkPose stored) =>
        (Simulated ?? State.Entity?.Transform) is { } transform ? NetworkPose.Of(transform) : stored;

    private protected override void Apply(NetworkPose previous, NetworkPose value)
    {
        if (Simulated is { } transform)
            value.ApplyTo(transform);
    }
}

namespace Tumbleroo.Netcode;

/// <summary>
/// The floats of a result as a client's own run left them. Where the host's arrive as the client's own would have, the
/// client goes on from its own, which the wire only rounded; where they differ, the host's stand.
/// </summary>
internal sealed class OwnValues
{
    private readonly List<float> values = [];
    private int next;

    /// <summary>Puts every own value back, whatever arrived.</summary>
    public bool KeepsAll { get; set; }

    public void Clear()
    {
        values.Clear();
        (next, KeepsAll) = (0, false);
    }

    public void Keep(float value) => values.Add(value);

    public void Keep(Vector3 value)
    {
        Keep(value.X);
        Keep(value.Y);
        Keep(value.Z);
    }

    public void Keep(Quaternion value)
    {
        for (var i = 0; i < 4; i++)
            Keep(value[i]);
    }

    public float Reconcile(float received, in FloatCompression compression)
    {
        var own = Next();
        return KeepsAll || compression.AsRead(own) == received ? own : received;
    }

    /// <summary>The own values in the order kept.</summary>
    public float Next() => values[next++];

    public Vector3 Reconcile(Vector3 received, VectorCompression compression) => compression.Reconcile(received, this);

    public Quaternion Reconcile(Quaternion received, RotationCompression compression) =>
        compression.Reconcile(received, this);
}

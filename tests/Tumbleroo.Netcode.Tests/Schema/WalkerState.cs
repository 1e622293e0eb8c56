namespace Tumbleroo.Netcode.Tests;

public sealed class WalkerState()
    : EntityState(
        Packed,
        new BoolProperty(nameof(Grounded)) { MirrorsAnimator = true, SentTo = Recipients.AllButController },
        new TriggerProperty(nameof(Jump)) { MirrorsAnimator = true, SentTo = Recipients.AllButController },
        new NetworkTransform(nameof(Transform), Positions, Rotations),
        new FloatProperty(nameof(Height), new FloatCompression(17, 650, 100, 0.01f).Within(-650, 650))
        {
            SnapDistance = 10,
            Priority = 2,
        },
        new IntProperty(nameof(Lap), 0, 7)
    )
{
    /// <summary>
    /// Tighter than the whole state, which is 97 bits. The height goes first, so that a spawn for any but the controller
    /// holds it, the flag and the trigger, and leaves the pose to the update after it.
    /// </summary>
    public static readonly StateLimits Packed = new(IndexBits: 3, CountBits: 2, MostProperties: 3, MostBits: 80);

    private static readonly FloatCompression Axis = new(16, 320, 100, 0.01f);
    private static readonly VectorCompression Positions = new(Axis, Axis, new(9, 16, 14.28571f, 0.07f));
    private static readonly RotationCompression Rotations = new(new(8, 1, 100, 0.01f));

    public bool Grounded => Get<bool>();

    public TriggerProperty Jump => Property<TriggerProperty>();

    public NetworkTransform Transform => Property<NetworkTransform>();

    public float Height
    {
        get => Get<float>();
        set => Set(value);
    }

    public int Lap
    {
        get => Get<int>();
        set => Set(value);
    }
}

namespace Tumbleroo.Core;

/// <summary>Spins its object, by so many degrees a second about each axis.</summary>
public sealed class Rotator3D : Component
{
    public float x;
    public float y;
    public float z;

    private Vector3 angles;
    private Quaternion? lastSet;

    protected override void OnFrame()
    {
        // Angles read back from a rotation fold over at a quarter turn about x, so they are kept while it is ours.
        if (Transform.LocalRotation != lastSet)
            angles = Transform.LocalEulerAngles;
        angles += new Vector3(x, y, z) * Clock.Delta;
        angles = new Vector3(angles.X % 360, angles.Y % 360, angles.Z % 360);
        lastSet = Transform.LocalRotation = Rotations.Euler(angles);
    }
}

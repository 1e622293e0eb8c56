namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// Up to three more bones that a posed vertex follows a share of. Each gives the vertex's place in that bone's space
/// at rest, and in w the bone's index plus the share, which is below one half; a share of 0 is none.
/// </summary>
public readonly record struct BoneBlends(Vector4 First, Vector4 Second, Vector4 Third)
{
    public const int MOST = 3;

    public Vector4 this[int index] =>
        index switch
        {
            0 => First,
            1 => Second,
            _ => Third,
        };

    public static float ShareOf(Vector4 blend) => blend.W - MathF.Floor(blend.W);

    public static int BoneOf(Vector4 blend) => (int)MathF.Floor(blend.W);
}

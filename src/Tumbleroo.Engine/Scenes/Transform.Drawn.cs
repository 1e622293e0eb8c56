namespace Tumbleroo.Engine.Scenes;

public partial class Transform
{
    private bool isDrawnSmoothly;

    /// <summary>
    /// Where the object is drawn this frame: between its last two ticks if it or an ancestor has
    /// <see cref="TickSmoothing"/>. The simulation never sees it.
    /// </summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            Refresh();
            if (!isDrawnSmoothly)
                return worldMatrix;

            var (position, rotation) = Smoothing?.Blend(LocalPosition, localRotation) ?? (LocalPosition, localRotation);
            var local = Compose(position, rotation, localScale);
            return Parent is { } parent ? local * parent.DrawnMatrix : local;
        }
    }

    /// <summary>What a camera or a marker should follow.</summary>
    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    internal TickSmoothing? Smoothing
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }
}

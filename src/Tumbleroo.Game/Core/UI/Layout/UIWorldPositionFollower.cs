namespace Tumbleroo.Core;

/// <summary>Keeps an interface object over a point of the world.</summary>
public sealed class UIWorldPositionFollower : Widget
{
    public Vector3 offset3D;

    /// <summary>Its horizontal scale multiplies <see cref="Offset"/>.</summary>
    public Transform? targetScale;
    public bool updateX = true;
    public bool updateY = true;

    /// <summary>What films the point, such as a camera whose picture a view shows; by default the main camera.</summary>
    public Camera? camera;

    public Transform? TargetTransform { get; set; }

    /// <summary>In pixels of the window.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnLateFrame()
    {
        // The camera may wake later than the interface does, so it is looked for when it is first needed.
        if (!TargetTransform.Exists() || (camera = camera.OrNull() ?? Camera.Main) is null)
            return;

        var onScreen = camera.WorldToScreen(TargetTransform.DrawnPosition + offset3D).XY();
        var wanted = onScreen + Offset * (targetScale?.LocalScale.X ?? 1);
        var current = Transform.Position;
        Transform.Position = new Vector3(updateX ? wanted.X : current.X, updateY ? wanted.Y : current.Y, 0);
    }
}

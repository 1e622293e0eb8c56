namespace Tumbleroo.Gameplay.Items;

/// <summary>The small movements that several items' models make.</summary>
internal static class ItemMotions
{
    /// <summary>Shows the object and grows it from nothing to the scale that it has.</summary>
    public static Tween GrowIn(this Transform transform, float seconds, Ease ease)
    {
        var scale = transform.LocalScale.X;
        transform.SceneObject.Active = true;
        transform.LocalScale = Vector3.Zero;
        return transform.Resize(scale, seconds).Eased(ease);
    }

    public static Tween Resize(this Transform transform, float to, float seconds) =>
        Tween.Value(transform, transform.LocalScale.X, to, seconds, scale => transform.LocalScale = new(scale));

    /// <summary>One frame of a somersault, for a model that faces along the course.</summary>
    public static void Tumble(this Transform transform, float degreesPerSecond) =>
        transform.LocalRotation *= Rotations.AngleAxis(degreesPerSecond * Clock.Delta, Vector3.Right);
}

namespace Tumbleroo.UI.MainMenu;

/// <summary>Sets its object's turn once, when made, whatever the template that it came in gave it.</summary>
public sealed class RotationFixer : Component
{
    /// <summary>Euler degrees.</summary>
    public Vector3 rotation;

    protected override void OnCreate() => Transform.LocalRotation = Rotations.Euler(rotation);
}

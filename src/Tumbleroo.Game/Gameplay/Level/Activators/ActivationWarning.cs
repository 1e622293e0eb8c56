namespace Tumbleroo.Gameplay.Level;

/// <summary>Shows a sign from the moment an entity is asked to activate until it does.</summary>
public sealed class ActivationWarning : Component
{
    public required ActivableEntity entity;
    public required SceneObject sign;

    protected override void OnFrame() => sign.Active = entity.IsAboutToActivate;
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>Projectiles break on this entity instead of sticking.</summary>
public sealed class AttachablesDestroyer : AttachmentReactor;

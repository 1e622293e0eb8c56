namespace Tumbleroo.Gameplay.Level;

/// <summary>Marks a level entity that does something to the projectiles which would stick to it.</summary>
public class AttachmentReactor : Component;

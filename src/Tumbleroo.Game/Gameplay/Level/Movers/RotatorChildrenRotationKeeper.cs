namespace Tumbleroo.Gameplay.Level;

/// <summary>Marks something that a <see cref="NetworkedRotator"/> carries round without turning it.</summary>
public sealed class RotatorChildrenRotationKeeper : Component;

namespace Tumbleroo;

/// <summary>Marks an object that is meant to outlive its scene. It does nothing itself.</summary>
public sealed class PersistentController : Component;

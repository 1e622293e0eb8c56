namespace Tumbleroo.Gameplay.Level;

/// <summary>A mark on a level object, with no data and no behaviour.</summary>
public sealed class HotfixTrapDestroyer : Component;

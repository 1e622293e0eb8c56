namespace Tumbleroo.Gameplay.Level;

/// <summary>A pipe whose whole length can be seen.</summary>
public sealed class SuckingPipe : PipeLike;

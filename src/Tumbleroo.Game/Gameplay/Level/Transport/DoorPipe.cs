namespace Tumbleroo.Gameplay.Level;

/// <summary>A hidden passage with a <see cref="DoorPipeEntrance"/> at each end.</summary>
public sealed class DoorPipe : PipeLike;

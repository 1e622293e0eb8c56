namespace Tumbleroo.Engine.Timing;

/// <summary>Maps a tween's progress, 0 to 1, to how far its value has come. It may overshoot.</summary>
public delegate float Ease(float t);

namespace Tumbleroo.Engine.Graphics;

/// <param name="Time">Seconds into each run of the system.</param>
public readonly record struct Burst(int Count, float Time = 0);

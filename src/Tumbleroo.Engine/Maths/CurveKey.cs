namespace Tumbleroo.Engine.Maths;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

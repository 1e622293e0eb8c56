namespace Tumbleroo.Engine.Animation;

/// <summary>Holds while the parameter lies between the two values, both included.</summary>
public readonly record struct Condition(AnimatorParameter Parameter, float Min, float Max);

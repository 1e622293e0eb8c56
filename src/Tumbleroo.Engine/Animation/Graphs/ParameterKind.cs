namespace Tumbleroo.Engine.Animation;

public enum ParameterKind
{
    Bool,
    Int,
    Float,

    /// <summary>Stays set until a transition that asks for it is taken.</summary>
    Trigger,
}

namespace Tumbleroo.Engine.Scenes;

/// <summary>The hooks for which the loop keeps a list of components.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Start = 1,
    FixedStep = 2,
    Frame = 4,
    LateFrame = 8,
}

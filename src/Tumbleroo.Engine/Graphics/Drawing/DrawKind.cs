namespace Tumbleroo.Engine.Graphics;

public enum DrawKind
{
    Mesh,

    /// <summary>The mesh's inside, grown a little.</summary>
    Outline,

    /// <summary>The mesh where something is in front of it.</summary>
    HiddenFill,

    Quads,
}

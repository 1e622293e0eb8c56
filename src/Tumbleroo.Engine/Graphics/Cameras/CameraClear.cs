namespace Tumbleroo.Engine.Graphics;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum CameraClear
{
    Sky,

    /// <summary>Its background colour, which in a texture may be transparent.</summary>
    Color,

    /// <summary>Whatever the cameras before it drew.</summary>
    Nothing,
}

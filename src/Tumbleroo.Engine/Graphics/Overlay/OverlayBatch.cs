namespace Tumbleroo.Engine.Graphics;

/// <summary>A run of quads that one call draws.</summary>
/// <param name="Material">Null for the ordinary tinted texture.</param>
/// <param name="Clip">In pixels of the window.</param>
/// <param name="Ellipse">In pixels of the window: what lies outside the ellipse that fills it is cut too; empty for no such cut.</param>
/// <param name="Camera">The camera that draws it, just after its own picture; null to draw it over every camera.</param>
public readonly record struct OverlayBatch(
    Texture Texture,
    ScreenMaterial? Material,
    Rect Clip,
    int FirstQuad,
    int QuadCount,
    Camera? Camera = null,
    Rect Ellipse = default
);

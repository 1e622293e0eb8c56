namespace Tumbleroo.Engine.Graphics;

/// <summary>Everything about a drawn mesh but its shape and place.</summary>
public readonly record struct MeshLook(
    Material Material,
    Color Tint,
    Color Flash = default,
    Outline Outline = default,
    int SortOrder = 0
);

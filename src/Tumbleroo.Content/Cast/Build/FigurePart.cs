namespace Tumbleroo.Content.Cast;

/// <summary>Adds part of a figure to a mesh. It is given the figure, so that it follows each skin's colours and build.</summary>
public delegate void FigurePart(MeshBuilder mesh, Figure figure);

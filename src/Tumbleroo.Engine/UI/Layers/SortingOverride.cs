namespace Tumbleroo.Engine.UI;

/// <summary>
/// While enabled, lifts its object out of the canvas's order and out of the masks above it. The groups above it
/// still apply.
/// </summary>
public sealed class SortingOverride : UILayer;

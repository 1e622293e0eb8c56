namespace Tumbleroo.Engine.Assets;

/// <summary>What goes into one bundle.</summary>
public sealed record BundleSource(string Name, IReadOnlyList<string> Labels, IReadOnlyList<SvgSprite> Sprites);

namespace Tumbleroo.Content.Screens;

/// <summary>
/// A dark screen with a round, gold-rimmed hole in its middle. At a scale of 1 the hole clears the corners. It needs
/// an <see cref="ImageMaterialAspectRatioSetter"/> beside it, which tells the shader its proportions.
/// </summary>
internal sealed class IrisImage : Image
{
    private static readonly ScreenShader shader = new(
        "Iris",
        """
        uniform float uOpening;
        uniform vec2 uRectSize;

        vec4 shade(vec2 uv, vec4 tint)
        {
            float radius = uOpening * length(uRectSize) * 0.52;
            float beyond = length((uv - 0.5) * uRectSize) - radius + min(radius, 1.0) - 1.0;
            float rim = min(radius * 0.2, uRectSize.y * 0.018);
            float gold = (1.0 - smoothstep(rim - 1.0, rim + 1.0, beyond)) * min(radius, 1.0);
            float cover = max(smoothstep(-1.0, 1.0, beyond), 1.0 - radius);
            return mix(tint, vec4(1.0, 0.82, 0.25, 1.0) * tint.a, gold) * cover;
        }
        """
    );

    public IrisImage() => Material = new ScreenMaterial(shader);

    public required UIRect Hole { get; init; }

    protected override void OnLateFrame() => Material!.Set("uOpening", Hole.LocalScale.X);
}

/*
 * Sets up a scene for watching a box overlap test at work, with a still cube, a sliding one and a
 * camera that outlines both. The cubes are handed to SeparatingAxisTest as its subjects and are
 * also held as its children. The outline works through a layer: the cubes are put on it, and the
 * camera's effect is set to the same one.
 */
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Content.Scenes;

/// <summary>A developer's scene: one box slides through another, and both are red while they overlap.</summary>
public static class SeparatingAxesScene
{
    public const string NAME = "SeparatingAxes";

    /// <summary>
    /// Sixteen samples at steps of 0.3927, a sixteenth of a full turn, look for the mask around a
    /// pixel. The last factor drops pixels inside the mask, so the colour lands only outside the
    /// shape.
    /// </summary>
    private static readonly ScreenShader outline = new(
        "Outline",
        """
        uniform sampler2D _Mask;
        uniform vec4 _Color;
        uniform float _OutlineWidth;
        vec4 shade(vec2 uv, vec4 tint) {
            float near = 0.0;
            for (int i = 0; i < 16; i++) {
                float angle = float(i) * 0.3927;
                near = max(near, texture(_Mask, uv + vec2(cos(angle), sin(angle)) * _OutlineWidth / uResolution).r);
            }
            return mix(texture(uTexture, uv), _Color, near * (1.0 - texture(_Mask, uv).r));
        }
        """
    );

    public static void Build(Scene scene)
    {
        var box = new MeshBuilder().Box(new(2), Color.White).Build();
        Cube Box() => new Cube().Also(new MeshRenderer(box)).OnLayer(Layers.OUTLINE);

        var (still, sliding) = (Box(), Box().At(1.5f, 0).Turned(z: 35, y: 20));
        still.With(new LookRotationTest()).SetLookRotation(new(1, 0.4f, 1));
        sliding.With(
            new AnimationCurveMovement
            {
                xCurve = Curve.Smooth((0, 0), (0.5f, 3.5f), (1, 0)),
                yCurve = Curve.Constant(0),
                zCurve = Curve.Constant(0),
                speed = 0.2f,
            }
        );
        // Black, unlit and glowing white, the material draws flat white whatever the light, and
        // the shader reads the mask's red channel.
        var effect = new PostEffect
        {
            outlineWidth = 5,
            outlinedLayer = Layers.OUTLINE,
            Post_Outline = outline,
            DrawSimple = new Material
            {
                IsLit = false,
                IsHazy = false,
                Color = Color.Black,
                Emission = Color.White,
            },
        };
        scene.Add(new SeparatingAxisTest { cubeA = still, cubeB = sliding }.Holding(still, sliding));
        scene.Add(new Camera().Also(effect).At(2, 0, -16));
    }
}

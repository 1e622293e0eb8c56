/*
 * Builds the effects that cover the screen by joining pieces of shader source. A fog takes its
 * billows from a pattern piece, the fog or gravity piece supplies bend and veil, and a closing
 * piece turns those into shade. Build makes two materials of each effect from the same source: a
 * pass that redraws the picture under the veil, and a veil that reads no picture. Finish stands
 * apart, with one shader behind all the materials it hands out.
 */
namespace Tumbleroo.Content.Cast;

/// <summary>The shaders of the effects that cover the screen. Each is a veil, which the dearer form also lays over a bent picture.</summary>
public static class ScreenEffects
{
    /// <summary>
    /// Needs a billows function joined on before it, since GLSL wants a function declared ahead of
    /// its use. Scaling x by the aspect ratio keeps the clear hole round. With billow at 0, the
    /// cover is none at _Radius, half at _Radius + 0.07 and full at _Radius + 0.14. The colour is
    /// premultiplied by its alpha, which the blend in shade relies on.
    /// </summary>
    private const string FOG = """
        uniform vec4 _MainColor;
        uniform vec4 _SecondaryColor;
        uniform float _Radius;
        uniform float _Alpha;
        uniform vec3 _CenterPosition;
        vec2 bend(vec2 uv) { return uv; }
        vec4 veil(vec2 uv) {
            vec2 p = (uv - 0.5 - _CenterPosition.xy) * vec2(uResolution.x / uResolution.y, 1.0);
            float billow = billows(p);
            float cover = smoothstep(_Radius, _Radius + 0.14, length(p) + 0.03 * billow);
            vec4 color = mix(_MainColor, _SecondaryColor, smoothstep(-0.9, 0.9, billow));
            return vec4(color.rgb, 1.0) * color.a * cover * _Alpha;
        }
        """;

    private const string CLOUDS = """
        float billows(vec2 p) {
            return sin(p.x * 7.0 + uTime * 1.1 + 1.6 * sin(p.y * 6.0 - uTime * 0.7)) * sin(p.y * 9.0 + p.x * 2.0 + uTime * 0.8);
        }

        """;

    /// <summary>
    /// The angle is counted in turns and jumps by one where atan wraps round. The factors 17 and 29
    /// must stay whole numbers, or fract would differ on either side of the jump and show a seam.
    /// The result lies between -1.1 and 1.1.
    /// </summary>
    private const string CRYSTALS = """
        float billows(vec2 p) {
            float angle = atan(p.y, p.x) / 6.2832;
            return 2.4 * abs(fract(angle * 17.0) - 0.5) + 2.0 * abs(fract(angle * 29.0 + length(p) * 1.5) - 0.5) - 1.1;
        }

        """;

    /// <summary>
    /// Both bend and veil are scaled by _Fade, so at 0 the picture is neither shifted nor tinted.
    /// </summary>
    private const string GRAVITY = """
        uniform float _Fade;
        uniform float _ColorPower;
        uniform float _DistortionAmount;
        float wave(vec2 uv) { return sin(uv.y * 22.0 + uTime * 9.0 - 5.0 * (uv.x - 0.5) * (uv.x - 0.5)); }
        vec2 bend(vec2 uv) { return uv + vec2(0.0, 0.012 * _DistortionAmount * _Fade * wave(uv)); }
        vec4 veil(vec2 uv) {
            float strength = 0.25 + 0.15 * wave(uv) + 1.2 * dot(uv - 0.5, uv - 0.5);
            return vec4(0.42, 0.16, 0.8, 1.0) * min(1.0, strength * _ColorPower) * _Fade;
        }
        """;

    private const string AS_PASS = """

        vec4 shade(vec2 uv, vec4 tint) {
            vec4 over = veil(uv);
            return over + texture(uTexture, bend(uv)) * (1.0 - over.a);
        }
        """;

    private const string AS_VEIL = """

        vec4 shade(vec2 uv, vec4 tint) { return veil(gl_FragCoord.xy / uResolution); }
        """;

    /// <summary>
    /// The grey weights add up to 1, so greys keep their brightness, and mixing by 1.08 overshoots
    /// to push colours away from grey. In a corner the dot product is 0.5 and the smoothstep about
    /// 0.26, which takes some 13% off red but only 8% off blue.
    /// </summary>
    private static readonly ScreenShader finish = new(
        "Finish",
        """
        vec4 shade(vec2 uv, vec4 tint) {
            vec3 color = texture(uTexture, uv).rgb;
            color = mix(vec3(dot(color, vec3(0.3, 0.55, 0.15))), color, 1.08);
            return vec4(color * (1.0 - vec3(0.5, 0.55, 0.3) * smoothstep(0.15, 1.2, dot(uv - 0.5, uv - 0.5))), 1.0);
        }
        """
    );

    /// <summary>A little more colour, and darker corners.</summary>
    public static ScreenMaterial Finish() => new(finish);

    public static Dictionary<CameraEffectType, CameraEffect> Build() =>
        new()
        {
            // The fogs are faded by their controllers.
            [CameraEffectType.FOG] = Effect("Fog", CLOUDS + FOG),
            [CameraEffectType.BLIZZARD] = Effect("Blizzard", CRYSTALS + FOG),
            [CameraEffectType.GRAVITY_WAVES] = Effect("Gravity", GRAVITY, fade: "_Fade"),
        };

    private static CameraEffect Effect(string name, string source, string fade = "") =>
        new()
        {
            material = new(new ScreenShader(name, source + AS_PASS)),
            uiMaterial = new(new ScreenShader($"{name} veil", source + AS_VEIL)),
            fadeParamName = fade,
            fadeInTime = 0.3f,
            fadeOutTime = 0.5f,
        };
}

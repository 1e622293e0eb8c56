in vec4 vColor;
in vec4 vWash;
in vec2 vUv;
in vec3 vWorld;
in vec4 vAmbientAndGlow;
in vec4 vNormalAndFacing;
#ifdef SUN_PER_VERTEX
in float vSunLevel;
#endif

uniform sampler2D uTexture;
uniform vec3 uToSun, uSunColor;
uniform float uRim;
uniform float uAdditive;
uniform float uTime;

out vec4 fragment;

vec4 surface(vec2 uv, vec3 world, vec4 color);

// A step that is one pixel wide.
float band(float edge, float value, float perPixel) {
    return clamp((value - edge) * perPixel + 0.5, 0.0, 1.0);
}

void main() {
    vec4 color = vColor;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    color *= vec4(texel.rgb / max(texel.a, 0.002), texel.a);
#endif
#ifdef SURFACE
    color = surface(vUv, vWorld, color);
#endif

#ifdef LIT
    // Normalised for each pixel, the bands stay round on a coarse mesh.
    vec4 unit = vNormalAndFacing * inversesqrt(max(dot(vNormalAndFacing.xyz, vNormalAndFacing.xyz), 1e-6));
    float sun = dot(unit.xyz, uToSun);
    vec2 slope = fwidth(vec2(sun, unit.w));
    vec2 perPixel = 1.0 / max(slope, 0.004);
#ifdef SUN_PER_VERTEX
    float level = vSunLevel;
#else
    float level = 0.6 * band(0.02, sun, perPixel.x) + 0.4 * band(0.48, sun, perPixel.x);
#endif
    vec3 light = vAmbientAndGlow.rgb + uSunColor * level;

    // Only curved surfaces get a rim: a floor is seen at a grazing angle all over.
    float rim = (1.0 - band(0.36, unit.w, perPixel.y)) * min(slope.x * 400.0, 1.0);
    color.rgb = mix(color.rgb, vec3(1), uRim * rim * (0.35 + 0.65 * level)) * mix(light, vec3(1), vAmbientAndGlow.a);
#endif

#ifdef BLENDED
    float covers = 1.0 - max(uAdditive, vAmbientAndGlow.a);
    fragment = vec4(color.rgb * vWash.a + vWash.rgb * mix(vWash.a, 1.0, covers), covers) * color.a;
#else
    fragment = vec4(color.rgb * vWash.a + vWash.rgb, 1);
#endif
}

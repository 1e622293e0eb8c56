// Finds which way an edge runs from the brightness at a pixel's four corners, and blurs along it.
vec4 shade(vec2 uv, vec4 tint) {
    const vec4 BRIGHTNESS = vec4(0.3, 0.55, 0.15, 0.3);
    vec2 pixel = 1.0 / uResolution;
    vec4 a = textureLod(uTexture, uv + vec2(-0.5, -0.5) * pixel, 0.0);
    vec4 b = textureLod(uTexture, uv + vec2(0.5, -0.5) * pixel, 0.0);
    vec4 c = textureLod(uTexture, uv + vec2(-0.5, 0.5) * pixel, 0.0);
    vec4 d = textureLod(uTexture, uv + vec2(0.5, 0.5) * pixel, 0.0);
    vec2 along = vec2(dot(a + b - c - d, BRIGHTNESS), dot(b + d - a - c, BRIGHTNESS));
    float contrast = length(along);
    vec2 reach = along / max(contrast, 1e-4) * pixel * smoothstep(0.03, 0.16, contrast) * 0.7;
    return (textureLod(uTexture, uv + reach, 0.0) + textureLod(uTexture, uv - reach, 0.0)) / 2.0;
}

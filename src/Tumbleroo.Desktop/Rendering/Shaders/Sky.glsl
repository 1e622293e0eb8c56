uniform vec3 uTop, uMiddle, uBottom;

vec4 shade(vec2 uv, vec4 tint) {
    float height = uv.y * 2.0 - 1.0;
    return vec4(mix(uMiddle, height > 0.0 ? uTop : uBottom, abs(height)), 1);
}

layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aGrey;

uniform vec2 uResolution;

out vec2 vUv;
out vec4 vTint;
out float vGrey;

void main() {
#ifdef FULL_SCREEN
    // One triangle that covers the picture, as far away as can be.
    vUv = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    vTint = vec4(1);
    vGrey = 0.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 1, 1);
#else
    vUv = aUv;
    vTint = vec4(aColor.rgb * aColor.a, aColor.a);
    vGrey = aGrey;
    gl_Position = vec4(aPosition / uResolution * 2.0 - 1.0, 0, 1);
#endif
}

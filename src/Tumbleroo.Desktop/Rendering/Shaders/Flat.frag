in vec2 vUv;
in vec4 vTint;
in float vGrey;

uniform sampler2D uTexture;
uniform float uTime;
uniform vec2 uResolution;

out vec4 fragment;

vec4 shade(vec2 uv, vec4 tint);

void main() {
#ifdef FULL_SCREEN
    fragment = shade(vUv, vec4(1));
#else
    vec4 color = shade(vUv, vTint);
    fragment = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), vGrey), color.a);
#endif
}

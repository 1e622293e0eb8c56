in vec2 vUv;
in vec4 vTint;
in float vGrey;

uniform sampler2D uTexture;
uniform float uTime;
uniform vec2 uResolution;
// The centre and half sizes, in pixels, of the ellipse outside which a quad is cut; no half size for none.
uniform vec4 uEllipse;

out vec4 fragment;

vec4 shade(vec2 uv, vec4 tint);

// How much of the pixel lies in the ellipse: its edge is smoothed over a pixel, as a drawn outline's is.
float inEllipse() {
    if (uEllipse.z <= 0.0)
        return 1.0;
    float reach = length((gl_FragCoord.xy - uEllipse.xy) / uEllipse.zw);
    return clamp((1.0 - reach) / max(fwidth(reach), 1e-6) + 0.5, 0.0, 1.0);
}

void main() {
#ifdef FULL_SCREEN
    fragment = shade(vUv, vec4(1));
#else
    vec4 color = shade(vUv, vTint);
    fragment = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), vGrey), color.a) * inEllipse();
#endif
}

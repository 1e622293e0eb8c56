layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec2 aGlowAndBone;
layout(location = 5) in vec3 aOutlineDirection;
layout(location = 6) in vec4 aPoseX;
layout(location = 7) in vec4 aPoseY;
layout(location = 8) in vec4 aPoseZ;
layout(location = 9) in vec4 aTint;
layout(location = 10) in vec4 aFlash;
layout(location = 11) in vec4 aOutline;
// Other bones that a posed vertex follows a share of: its place in that bone's space, and the bone plus the share.
layout(location = 12) in vec4 aBlend0;
layout(location = 13) in vec4 aBlend1;
layout(location = 14) in vec4 aBlend2;

uniform mat4 uWorldToClip;
uniform vec3 uEye;
uniform vec4 uColor;
uniform vec4 uUvScaleAndOffset;
uniform vec3 uEmission;
uniform vec3 uAmbientSky, uAmbientEquator, uAmbientGround;
uniform vec3 uHazeRange;     // start, 1 / length, strength
uniform vec3 uHazeColor;
// The picture's height at clip w = 1; the thinnest and thickest line, as fractions of that; how far to push it back.
uniform vec4 uOutlineLimits;
uniform vec3 uToSun;
#ifdef POSED
uniform vec4 uBones[3 * MAX_PARTS];
#endif

// Hidden fills are tested against the depth that other variants wrote.
invariant gl_Position;

out vec4 vColor;
// Emission, flash and haze come to one step after the lighting: colour * a + rgb. Pixels are dear, vertices cheap.
out vec4 vWash;
out vec2 vUv;
out vec3 vWorld;
out vec4 vAmbientAndGlow;
out vec4 vNormalAndFacing;
#ifdef SUN_PER_VERTEX
// The sun's bands at this vertex, for when the sun is not worked out for each pixel.
out float vSunLevel;
#endif

#ifdef BENDS
vec3 blended(vec3 world, vec3 own, vec4 blend) {
    int bone = 3 * int(blend.w);
    vec4 there = vec4(blend.xyz, 1);
    vec3 other = vec3(dot(uBones[bone], there), dot(uBones[bone + 1], there), dot(uBones[bone + 2], there));
    return world + fract(blend.w) * (other - own);
}
#endif

void main() {
#if defined(QUADS)
    vec4 x = vec4(1, 0, 0, 0), y = vec4(0, 1, 0, 0), z = vec4(0, 0, 1, 0);
    vec4 tint = vec4(1), flash = vec4(0);
#elif defined(POSED)
    int bone = 3 * int(aGlowAndBone.y);
    vec4 x = uBones[bone], y = uBones[bone + 1], z = uBones[bone + 2];
    vec4 tint = aTint, flash = aFlash;
#else
    vec4 x = aPoseX, y = aPoseY, z = aPoseZ;
    vec4 tint = aTint, flash = aFlash;
#endif
    vec4 local = vec4(aPosition, 1);
    vec3 world = vec3(dot(x, local), dot(y, local), dot(z, local));
#ifdef BENDS
    vec3 own = world;
    world = blended(blended(blended(world, own, aBlend0), own, aBlend1), own, aBlend2);
#endif

    // Cofactors keep normals upright under uneven scale.
    mat3 forNormals = mat3(cross(y.xyz, z.xyz), cross(z.xyz, x.xyz), cross(x.xyz, y.xyz));
    float handedness = sign(dot(x.xyz, forNormals[0]));

#ifdef OUTLINE
    vec3 outward = aOutlineDirection * forNormals * handedness;
    float height = uOutlineLimits.x * (uWorldToClip * vec4(world, 1)).w;
    float width = min(max(aOutline.w, height * uOutlineLimits.y), height * uOutlineLimits.z);
    world += outward * inversesqrt(max(dot(outward, outward), 1e-20)) * width;
    // Pushed back, it no longer pokes through where small parts such as eyes sit on larger ones.
    world += normalize(world - uEye) * width * uOutlineLimits.w;
    vColor = vec4(aOutline.rgb, tint.a);
    vec4 wash = vec4(0, 0, 0, 1);
#else
    vColor = aColor * tint * uColor;
    vec4 wash = vec4(mix(uEmission, flash.rgb, flash.a), 1.0 - flash.a);
#endif

    float distance = clamp((world.z - uHazeRange.x) * uHazeRange.y, 0.0, 1.0);
    float haze = uHazeRange.z * distance * (2.0 - distance) * (1.0 - 0.6 * aGlowAndBone.x);
    vWash = mix(wash, vec4(uHazeColor, 0), haze);

    vec3 normal = aNormal * forNormals * handedness;
    normal *= inversesqrt(max(dot(normal, normal), 1e-20));
    vec3 ambient = mix(uAmbientEquator, normal.y > 0.0 ? uAmbientSky : uAmbientGround, abs(normal.y));
    vAmbientAndGlow = vec4(ambient, aGlowAndBone.x);
    vNormalAndFacing = vec4(normal, dot(normal, normalize(uEye - world)));
#ifdef SUN_PER_VERTEX
    float sun = dot(normal, uToSun);
    vSunLevel = 0.6 * step(0.02, sun) + 0.4 * step(0.48, sun);
#endif

    vUv = aUv * uUvScaleAndOffset.xy + uUvScaleAndOffset.zw;
    vWorld = world;
    gl_Position = uWorldToClip * vec4(world, 1);
}

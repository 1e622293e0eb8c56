vec4 shade(vec2 uv, vec4 tint) {
    return texture(uTexture, uv) * tint;
}

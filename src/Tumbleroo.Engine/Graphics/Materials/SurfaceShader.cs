namespace Tumbleroo.Engine.Graphics;

/// <summary>A pattern worked out for each pixel of a surface before it is lit: stripes, water, lava.</summary>
/// <param name="Source">
/// GLSL 3.30 that declares its own uniforms and defines <c>vec4 surface(vec2 uv, vec3 world, vec4 color)</c>. The colour
/// comes with vertex colour, tint and texture applied and is not multiplied by its alpha. It may use <c>uTime</c> (game seconds).
/// </param>
public sealed record SurfaceShader(string Name, string Source);

namespace Tumbleroo.Engine.Graphics;

/// <summary>How a flat quad or a full-screen pass colours its pixels.</summary>
/// <param name="Source">
/// GLSL 3.30 that declares its own uniforms and defines <c>vec4 shade(vec2 uv, vec4 tint)</c>, whose result is
/// multiplied by its alpha, as the tint and the texture already are. It may use <c>uTexture</c> (the quad's
/// texture, or the picture so far), <c>uTime</c> (real seconds) and <c>uResolution</c> (pixels).
/// </param>
public sealed record ScreenShader(string Name, string Source);

namespace Tumbleroo.Desktop.Rendering;

/// <summary>Each is defined by name for the shader's preprocessor, so that a pixel pays only for what it uses.</summary>
[Flags]
internal enum ShaderVariant
{
    NONE = 0,
    LIT = 1,
    TEXTURED = 2,
    BLENDED = 4,
    OUTLINE = 8,
    POSED = 16,
    QUADS = 32,
    SURFACE = 64,
    FULL_SCREEN = 128,

    // Posed, and its vertices follow a share of other bones too: a vertex that follows one bone pays for no more.
    BENDS = 256,

    // Lit by the sun at each vertex, where pixels are not lit one by one.
    SUN_PER_VERTEX = 512,
}

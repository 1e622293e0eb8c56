/*
 * Builds the GraphicsFacts that GameWindow stores in Device, by querying the current OpenGL
 * context for its strings, limits and memory. It needs that context, so it can only run once the
 * window has one.
 */
using Silk.NET.OpenGL;

namespace Tumbleroo.Desktop.Window;

/// <summary>Asks the driver what it is.</summary>
internal static class GraphicsProbe
{
    private const GLEnum DEDICATED_MEMORY_NVX = (GLEnum)0x9047;
    private const GLEnum FREE_TEXTURE_MEMORY_ATI = (GLEnum)0x87FC;

    // A processor that draws is the slowest graphics card there is, however much memory it has.
    private const int SOFTWARE_MEGABYTES = 512;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    /// <summary>
    /// Matched in order, as case-sensitive parts of the driver's vendor string; with no match the
    /// default tuple gives an id of 0.
    /// </summary>
    private static readonly (string Name, int Id)[] Vendors =
    [
        ("NVIDIA", 0x10DE),
        ("AMD", 0x1002),
        ("ATI", 0x1002),
        ("Intel", 0x8086),
        ("Apple", 0x106B),
    ];

    public static GraphicsFacts Describe(GL gl)
    {
        var vendor = gl.GetStringS(StringName.Vendor);
        var name = gl.GetStringS(StringName.Renderer);
        // ShaderLevel joins the context's version digits, so 3.3 becomes 33.
        return new GraphicsFacts
        {
            Vendor = vendor,
            VendorId = Vendors.FirstOrDefault(known => vendor.Contains(known.Name)).Id,
            Name = name,
            Api = "OpenGLCore",
            Version = gl.GetStringS(StringName.Version),
            MemoryMegabytes = SoftwareRenderers.Any(name.Contains) ? SOFTWARE_MEGABYTES : MemoryMegabytes(gl),
            ShaderLevel = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion),
            MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize),
            SupportsInstancing = true,
            SupportsMipMaxLevel = true,
            SupportsTextureCopy = true,
        };
    }

    private static int MemoryMegabytes(GL gl)
    {
        // The ATI query writes four integers, so the buffer must hold four even though only the
        // first is read. Both extensions answer in kilobytes: 8388608 becomes 8192 megabytes.
        Span<int> kilobytes = stackalloc int[4];
        if (gl.IsExtensionPresent("GL_NVX_gpu_memory_info"))
            gl.GetInteger(DEDICATED_MEMORY_NVX, kilobytes);
        else if (gl.IsExtensionPresent("GL_ATI_meminfo"))
            gl.GetInteger(FREE_TEXTURE_MEMORY_ATI, kilobytes);

        // Drivers that do not tell are mostly those of graphics that share the system's memory.
        return kilobytes[0] > 0 ? kilobytes[0] / 1024 : Device.MemoryMegabytes / 4;
    }
}

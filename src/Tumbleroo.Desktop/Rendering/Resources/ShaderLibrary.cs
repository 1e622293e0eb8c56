using Silk.NET.OpenGL;

namespace Tumbleroo.Desktop.Rendering;

/// <summary>Compiles programs when they are first needed. A material's broken shader is logged once and drawn plain.</summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    private readonly Dictionary<(object? Own, ShaderVariant), ShaderProgram> programs = [];

    public static ScreenShader Plain { get; } = Load(nameof(Plain));

    public static ScreenShader Sky { get; } = Load(nameof(Sky));

    public static ScreenShader SmoothEdges { get; } = Load(nameof(SmoothEdges));

    public ShaderProgram ForWorld(SurfaceShader? shader, ShaderVariant variant)
    {
        if (programs.TryGetValue((shader, variant), out var program))
            return program;
        var own = shader is null
            ? null
            : TryCompile("World", variant | ShaderVariant.SURFACE, shader.Name, shader.Source);
        return programs[(shader, variant)] = own ?? Compile("World", variant, "World", "");
    }

    public ShaderProgram ForFlat(ScreenShader shader, ShaderVariant variant)
    {
        if (programs.TryGetValue((shader, variant), out var program))
            return program;
        return programs[(shader, variant)] =
            TryCompile("Flat", variant, shader.Name, shader.Source)
            ?? Compile("Flat", variant, Plain.Name, Plain.Source);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static ScreenShader Load(string name) => new(name, Read($"{name}.glsl"));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private ShaderProgram? TryCompile(string family, ShaderVariant variant, string name, string ownSource)
    {
        try
        {
            return Compile(family, variant, name, ownSource);
        }
        catch (InvalidOperationException exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    private ShaderProgram Compile(string family, ShaderVariant variant, string name, string ownSource)
    {
        var defines = Enum.GetValues<ShaderVariant>()
            .Where(flag => (variant & flag) != 0)
            .Select(flag => $"#define {flag}\n");
        var header = $"#version 330 core\n#define MAX_PARTS {RigidModel.MAX_PARTS}\n{string.Concat(defines)}";
        return new ShaderProgram(gl, name, header + Read($"{family}.vert"), header + Read($"{family}.frag"), ownSource);
    }
}

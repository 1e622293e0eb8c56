using Silk.NET.OpenGL;

namespace Tumbleroo.Desktop.Rendering;

/// <summary>A linked pair of shaders. Setting a uniform that it lacks, or to the value that it has, does nothing.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, Uniform> uniforms = [];
    private readonly List<Uniform> ownUniforms = [];

    /// <param name="ownSource">The part of the source that a material brought, whose uniforms the material fills.</param>
    /// <exception cref="InvalidOperationException">It does not compile.</exception>
    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource, string ownSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var errors =
            Attach(ShaderType.VertexShader, vertexSource)
            + Attach(ShaderType.FragmentShader, $"{fragmentSource}\n#line 1\n{ownSource}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            errors += gl.GetProgramInfoLog(handle);
            Dispose();
            throw new InvalidOperationException($"The shader {name} does not compile: {errors}");
        }

        var shared = vertexSource + fragmentSource;
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var fullName = gl.GetActiveUniform(handle, i, out _, out var type);
            var uniform = new Uniform(fullName.Split('[')[0], gl.GetUniformLocation(handle, fullName), type);
            uniforms[uniform.Name] = uniform;
            if (!Declares(shared, uniform.Name))
                ownUniforms.Add(uniform);
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Vector4 value)
    {
        if (uniforms.TryGetValue(name, out var uniform))
            Set(uniform, value);
    }

    public void Set(string name, Matrix4x4 value) =>
        gl.UniformMatrix4(uniforms[name].Location, 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<PackedPose> poses)
    {
        fixed (PackedPose* first = poses)
            gl.Uniform4(uniforms[name].Location, (uint)(3 * poses.Length), (float*)first);
    }

    /// <summary>Fills the material's own uniforms. Its textures take the slots after the first.</summary>
    public void Apply(ShaderValues values, Gpu gpu)
    {
        var slot = 0;
        foreach (var uniform in ownUniforms)
        {
            if (uniform.Type == UniformType.Sampler2D)
            {
                gpu.Bind(values.GetTexture(uniform.Name), ++slot);
                gl.Uniform1(uniform.Location, slot);
            }
            else
            {
                Set(uniform, values.Get(uniform.Name));
            }
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>Whether a <c>uniform</c> declaration in the source names it, alone or in a list.</summary>
    /// <remarks>A plain scan: a pattern made for each uniform of each program held up the first frame.</remarks>
    internal static bool Declares(string source, string name)
    {
        const string KEYWORD = "uniform ";
        for (var at = source.IndexOf(KEYWORD, StringComparison.Ordinal); at >= 0; )
        {
            var start = at + KEYWORD.Length;
            var end = source.IndexOf(';', start);
            if (NamesWord(source.AsSpan(start, (end < 0 ? source.Length : end) - start), name))
                return true;
            at = source.IndexOf(KEYWORD, at + 1, StringComparison.Ordinal);
        }
        return false;
    }

    private static bool NamesWord(ReadOnlySpan<char> text, string word)
    {
        for (var at = text.IndexOf(word, StringComparison.Ordinal); at >= 0; )
        {
            var after = at + word.Length;
            if ((at == 0 || !IsWordCharacter(text[at - 1])) && (after == text.Length || !IsWordCharacter(text[after])))
                return true;
            var next = text[(at + 1)..].IndexOf(word, StringComparison.Ordinal);
            at = next < 0 ? -1 : at + 1 + next;
        }
        return false;
    }

    private static bool IsWordCharacter(char character) => char.IsLetterOrDigit(character) || character == '_';

    private void Set(Uniform uniform, Vector4 value)
    {
        if (uniform.Value == value)
            return;
        uniform.Value = value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
            case UniformType.Int or UniformType.Bool:
                gl.Uniform1(uniform.Location, (int)value.X);
                break;
        }
    }

    private string Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        var errors = gl.GetShaderInfoLog(shader);
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
        return errors;
    }

    private sealed record Uniform(string Name, int Location, UniformType Type)
    {
        public Vector4 Value { get; set; }
    }
}

namespace Tumbleroo.Engine.Graphics;

/// <summary>A <see cref="ScreenShader"/> with values for its uniforms, which may be floats or vectors of any length.</summary>
public sealed class ScreenMaterial(ScreenShader shader)
{
    private readonly Dictionary<string, Vector4> values = [];

    public ScreenShader Shader { get; } = shader;

    public ScreenMaterial Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public ScreenMaterial Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public ScreenMaterial Set(string name, Color value) => Set(name, value.ToVector());

    public ScreenMaterial Set(string name, Vector4 value)
    {
        values[name] = value;
        return this;
    }

    /// <summary>Zero for a value that was never set.</summary>
    public Vector4 Get(string name) => values.GetValueOrDefault(name);

    public float GetFloat(string name) => Get(name).X;
}

namespace Tumbleroo.Engine.Graphics;

/// <summary>A <see cref="ScreenShader"/> with values for its uniforms.</summary>
public sealed class ScreenMaterial(ScreenShader shader) : ShaderValues
{
    public ScreenShader Shader { get; } = shader;
}

namespace Tumbleroo.Engine.Graphics;

/// <summary>Values for a shader's own uniforms, by name: floats, vectors of any length, colours and textures.</summary>
public abstract class ShaderValues
{
    internal Dictionary<string, Vector4> Numbers { get; private set; } = [];

    internal Dictionary<string, Texture> Textures { get; private set; } = [];

    public bool Has(string name) => Numbers.ContainsKey(name) || Textures.ContainsKey(name);

    /// <summary>Zero for a value that was never set.</summary>
    public Vector4 Get(string name) => Numbers.GetValueOrDefault(name);

    public float GetFloat(string name) => Get(name).X;

    public Color GetColor(string name)
    {
        var value = Get(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(string name) => Textures.GetValueOrDefault(name);

    internal virtual ShaderValues Duplicate()
    {
        var copy = (ShaderValues)MemberwiseClone();
        (copy.Numbers, copy.Textures) = (new(Numbers), new(Textures));
        return copy;
    }
}

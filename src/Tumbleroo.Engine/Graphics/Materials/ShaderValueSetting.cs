namespace Tumbleroo.Engine.Graphics;

/// <summary>Setters that return the material as its own type, so that they chain.</summary>
public static class ShaderValueSetting
{
    extension<T>(T material)
        where T : ShaderValues
    {
        public T Set(string name, float value) => material.Set(name, new Vector4(value, 0, 0, 0));

        public T Set(string name, Vector2 value) => material.Set(name, new Vector4(value, 0, 0));

        public T Set(string name, Vector3 value) => material.Set(name, new Vector4(value, 0));

        public T Set(string name, Color value) => material.Set(name, value.ToVector());

        public T Set(string name, Vector4 value)
        {
            material.Numbers[name] = value;
            return material;
        }

        public T Set(string name, Texture value)
        {
            material.Textures[name] = value;
            return material;
        }

        /// <summary>A material that can be changed without touching those who share this one.</summary>
        public T Copy() => (T)material.Duplicate();
    }
}

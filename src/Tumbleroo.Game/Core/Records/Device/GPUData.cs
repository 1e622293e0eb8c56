/*
 * Takes the graphics device's description and abilities from Device.Graphics on construction, for
 * DeviceData to nest under gpu. Sizes become text with a unit, while the shader level and the
 * switches keep their own types in the JSON.
 */
namespace Tumbleroo.Core;

public sealed class GPUData
{
    public readonly string vendor = Device.Graphics.Vendor;
    public readonly string name = Device.Graphics.Name;
    /// <summary>
    /// Holds the graphics API, although the JSON calls it type.
    /// </summary>
    public readonly string type = Device.Graphics.Api;
    public readonly string version = Device.Graphics.Version;
    public readonly string memorySize = $"{Device.Graphics.MemoryMegabytes} MB";
    public readonly bool multiThreaded = Device.Graphics.IsMultiThreaded;
    public readonly int shaderLevel = Device.Graphics.ShaderLevel;

    /// <summary>In pixels, although the back end gets it with the ending of a size.</summary>
    public readonly string maxTextureSize = $"{Device.Graphics.MaxTextureSize} MB";
    public readonly bool supportsInstancing = Device.Graphics.SupportsInstancing;
    public readonly string renderingThreadingMode = Device.Graphics.ThreadingMode;
}

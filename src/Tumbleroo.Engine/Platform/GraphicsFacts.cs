namespace Tumbleroo.Engine.Platform;

/// <summary>What the graphics driver says of itself. The defaults describe a process that draws nothing.</summary>
public sealed record GraphicsFacts
{
    public string Vendor { get; init; } = "None";

    /// <summary>The PCI vendor number, or 0 if it is not known.</summary>
    public int VendorId { get; init; }

    public string Name { get; init; } = "None";

    public string Api { get; init; } = "None";

    public string Version { get; init; } = "";

    public int MemoryMegabytes { get; init; }

    /// <summary>The shading language's version, 33 for 3.3.</summary>
    public int ShaderLevel { get; init; }

    public int MaxTextureSize { get; init; }

    public bool SupportsInstancing { get; init; }

    public bool SupportsMipMaxLevel { get; init; }

    public bool SupportsTextureCopy { get; init; }

    public bool IsMultiThreaded => false;

    public string ThreadingMode => "Direct";
}

/*
 * Gathers a snapshot of the machine, the display, the language and the player's location, and
 * writes it as JSON. The values are read from Device, Display, Localizer and ClientManager while
 * the object is constructed, with CPUData and GPUData nested inside. ToJSON only writes what was
 * gathered then, so a later change of language or connection needs a new object.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Tumbleroo.Core;

/// <summary>What the back end is told of the player's machine. The fields' names and order are the JSON's.</summary>
public sealed class DeviceData
{
    public readonly string appVersion = App.Version;
    public readonly string model = Device.Model;
    /// <summary>
    /// The cast drops any fraction of the display's size.
    /// </summary>
    public readonly int width = (int)Display.Size.X;
    public readonly int height = (int)Display.Size.Y;
    public readonly float dpi = Device.Dpi;
    public readonly string platform = Device.PlatformName;
    public readonly string operatingSystem = $"{Device.OperatingSystemFamily} {Device.OperatingSystemDescription}";
    /// <summary>
    /// Invariant casing keeps the code the same under every culture; Turkish rules would turn "i"
    /// into a dotted capital.
    /// </summary>
    public readonly string language = Localizer.Language.Code.ToUpperInvariant();
    /// <summary>
    /// Empty while there is no ClientManager: the ?. skips the rest of the chain, so nothing is
    /// called on null.
    /// </summary>
    public readonly string continent = ClientManager.Instance?.ContinentCode.ToUpperInvariant() ?? "";
    public readonly string country = ClientManager.Instance?.CountryCode.ToUpperInvariant() ?? "";
    public readonly string culture = Localizer.Language.CultureName;
    /// <summary>
    /// Whatever is neither carrier nor local network is reported as no internet.
    /// </summary>
    public readonly string internetConnectionType = Device.Reachability switch
    {
        Reachability.Carrier => "Mobile Data",
        Reachability.LocalNetwork => "Wifi",
        _ => "No internet",
    };
    public readonly string ram = $"{Device.MemoryMegabytes}MB";
    public readonly CPUData cpu = new();
    public readonly GPUData gpu = new();

    // Writing makes no type; only the fields must stay in a program trimmed and compiled ahead.
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(DeviceData))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(CPUData))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(GPUData))]
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Its fields are kept.")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Writing makes no type.")]
    public string ToJSON() => JsonConvert.SerializeObject(this);
}

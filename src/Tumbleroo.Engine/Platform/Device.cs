using System.Globalization;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Platform;

/// <summary>Facts about the machine. The window fills in those that only it can know.</summary>
public static class Device
{
    private const string PROCESSOR_FACTS = "/proc/cpuinfo";

    static Device() => FrameLoop.Resetting += () => Reachability = Reachability.LocalNetwork;

    public static string Name => Environment.MachineName;

    public static string Model => field ??= LinesOf("/sys/class/dmi/id/product_name").FirstOrDefault() ?? "PC";

    public static string OperatingSystemFamily =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public static string OperatingSystemDescription => RuntimeInformation.OSDescription;

    public static string PlatformName => $"{OperatingSystemFamily}Desktop";

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static string ProcessorType =>
        field ??=
            ProcessorFact("model name")
            ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")
            ?? RuntimeInformation.ProcessArchitecture.ToString();

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>0 where the system does not tell.</summary>
    public static int ProcessorMegahertz =>
        float.TryParse(ProcessorFact("cpu MHz"), CultureInfo.InvariantCulture, out var megahertz) ? (int)megahertz : 0;

    public static GraphicsFacts Graphics { get; set; } = new();

    public static float Dpi { get; set; } = 96;

    /// <summary>The user's language as a two-letter code in lower case.</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>Loopback is always there and the services may be on it, so a desktop never counts as cut off.</summary>
    public static Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public static bool IsInternetReachable => Reachability != Reachability.None;

    /// <summary>The pixels that nothing covers: a window has no notch, so all of them.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Display.Size);

    public static ScreenOrientation Orientation =>
        Display.Width >= Display.Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>The IPv4 address at which others on the local network reach this machine, or loopback if there is none.</summary>
    public static IPAddress FindLanAddress() =>
        NetworkInterface
            .GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
            .Select(adapter => adapter.GetIPProperties())
            .OrderByDescending(properties => properties.GatewayAddresses.Count > 0)
            .SelectMany(properties => properties.UnicastAddresses, (_, unicast) => unicast.Address)
            .FirstOrDefault(address =>
                address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address)
            )
        ?? IPAddress.Loopback;

    private static string? ProcessorFact(string name) =>
        LinesOf(PROCESSOR_FACTS)
            .FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal))
            ?.Split(':', 2)[^1]
            .Trim();

    private static string[] LinesOf(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}

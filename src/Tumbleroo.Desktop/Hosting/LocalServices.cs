using Tumbleroo.Desktop.Window;
using Tumbleroo.Server;
using Tumbleroo.Services;

namespace Tumbleroo.Desktop;

/// <summary>The services as this executable runs them, on its own content.</summary>
public static class LocalServices
{
    /// <summary>A private server and its players set the same variable to keep strangers from making guests.</summary>
    public static string GuestKeyAuthorization =>
        Environment.GetEnvironmentVariable("TUMBLEROO_GUEST_AUTHORIZATION") ?? "tumbleroo-desktop";

    /// <summary>
    /// Where the services that start from here draw the dice that book matches. The game leaves it alone; a harness
    /// that replays a journey sets it, so that a seeded journey is booked the same match each time.
    /// </summary>
    public static Func<Random>? BookingDice { get; set; }

    /// <summary>
    /// The clock of the services that start from here. The game leaves it alone; a harness that replays a journey sets
    /// it, so that the events and the shop's offers it meets are those its script was written for, on any day.
    /// </summary>
    public static TimeProvider? Time { get; set; }

    /// <summary>Call it on the main thread. It returns once the content is gathered, and starts them in the background.</summary>
    public static Task<GameServices> Start(string dataFolder) => GameServices.Start(Options(dataFolder));

    public static ServicesOptions Options(string dataFolder) =>
        new()
        {
            Content = ContentHandover.Gather(),
            DataFolder = ServicesFolder(dataFolder),
            GuestKeyAuthorization = GuestKeyAuthorization,
            MatchServerCommand = [NativeServer.Find() ?? Executable(), MatchServerCommand.NAME],
            BookingDice = BookingDice ?? (() => new Random()),
            Time = Time ?? TimeProvider.System,
            MatchServerEnvironment = MatchServerCommand.Runtime,
            HostCountry = HostCountry(),
        };

    /// <summary>The back end's database among the game's files, or those of the services command.</summary>
    public static string DatabaseIn(string dataFolder) =>
        Path.Combine(ServicesFolder(dataFolder), GameServices.DATABASE_FILE);

    /// <summary>Elsewhere than a Unix desktop the country stays unknown.</summary>
    private static string HostCountry() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? ""
            : PosixLocale.Country(Environment.GetEnvironmentVariable) ?? "";

    private static string ServicesFolder(string dataFolder) => Path.Combine(dataFolder, "services");

    private static string Executable() =>
        Path.ChangeExtension(typeof(LocalServices).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
}

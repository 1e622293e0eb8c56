using System.Globalization;

namespace Tumbleroo.Server;

/// <summary>
/// The match server compiled ahead to machine code, in the folder "native" beside the game's assemblies, where
/// `./dev build` puts it. One that is missing, older than any of the assemblies it was made from, or no longer as
/// the build left it, is passed over for the game's own executable, as it is in a published game.
/// </summary>
public static class NativeServer
{
    public const string FOLDER = "native";
    public const string PROGRAM = "Tumbleroo.Server";

    /// <summary>
    /// Beside each program, what the build recorded of it as it left it: its size in bytes and its last write time in
    /// seconds since 1970, to the nanosecond, as `stat -c '%s %.9Y'` prints them, with the decimal mark of the
    /// builder's locale.
    /// </summary>
    public const string STAMP = ".built";

    /// <summary>The assemblies that a native program of the game is made from.</summary>
    public static IReadOnlyList<string> Sources { get; } =
    [
        "Tumbleroo.Engine.dll",
        "Tumbleroo.Netcode.dll",
        "Tumbleroo.Game.dll",
        "Tumbleroo.Content.dll",
        "Tumbleroo.Server.dll",
    ];

    /// <summary>Null if there is none as new as the code beside it and whole.</summary>
    public static string? Find() => Find(AppContext.BaseDirectory, PROGRAM, Sources);

    /// <param name="folder">Where the assemblies are, with the native programs in a folder of their own below.</param>
    public static string? Find(string folder, string program, IEnumerable<string> sources)
    {
        var programs = Path.Combine(folder, FOLDER);
        var native = new FileInfo(Path.Combine(programs, OperatingSystem.IsWindows() ? $"{program}.exe" : program));
        if (!native.Exists || !IsAsBuilt(native, Path.Combine(programs, program + STAMP)))
            return null;
        foreach (var source in sources)
        {
            var assembly = new FileInfo(Path.Combine(folder, source));
            if (!assembly.Exists || assembly.LastWriteTimeUtc > native.LastWriteTimeUtc)
                return null;
        }
        return native.FullName;
    }

    // Being new is not enough: a program cut short, or overwritten with anything at all, is newer still. Its size
    // and time are checked, not its bytes, since reading the whole program would hold up the game's start.
    private static bool IsAsBuilt(FileInfo native, string stampPath)
    {
        string stamp;
        try
        {
            stamp = File.ReadAllText(stampPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        // stat writes the time with the locale's decimal mark: a comma in much of Europe, and not always one byte.
        return stamp.Trim().Split(' ') is [var size, { Length: > 10 } time]
            && !char.IsAsciiDigit(time[^10])
            && long.TryParse(size, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes)
            && long.TryParse(time.AsSpan(..^10), NumberStyles.None, CultureInfo.InvariantCulture, out var whole)
            && long.TryParse(time.AsSpan(^9), NumberStyles.None, CultureInfo.InvariantCulture, out var part)
            && bytes == native.Length
            && whole * TimeSpan.TicksPerSecond + part / 100 == (native.LastWriteTimeUtc - DateTime.UnixEpoch).Ticks;
    }
}

namespace Tumbleroo.Server;

/// <summary>
/// The match server compiled ahead to machine code, in the folder "native" beside the game's assemblies, where
/// `./dev build` puts it. One that is missing, or older than any of the assemblies it was made from, is passed over
/// for the game's own executable, as it is in a published game.
/// </summary>
public static class NativeServer
{
    public const string FOLDER = "native";
    public const string PROGRAM = "Tumbleroo.Server";

    /// <summary>The assemblies that a native program of the game is made from.</summary>
    public static IReadOnlyList<string> Sources { get; } =
    [
        "Tumbleroo.Engine.dll",
        "Tumbleroo.Netcode.dll",
        "Tumbleroo.Game.dll",
        "Tumbleroo.Content.dll",
        "Tumbleroo.Server.dll",
    ];

    /// <summary>Null if there is none as new as the code beside it.</summary>
    public static string? Find() => Find(AppContext.BaseDirectory, PROGRAM, Sources);

    /// <param name="folder">Where the assemblies are, with the native programs in a folder of their own below.</param>
    public static string? Find(string folder, string program, IEnumerable<string> sources)
    {
        var native = new FileInfo(
            Path.Combine(folder, FOLDER, OperatingSystem.IsWindows() ? $"{program}.exe" : program)
        );
        if (!native.Exists)
            return null;
        foreach (var source in sources)
        {
            var assembly = new FileInfo(Path.Combine(folder, source));
            if (!assembly.Exists || assembly.LastWriteTimeUtc > native.LastWriteTimeUtc)
                return null;
        }
        return native.FullName;
    }
}

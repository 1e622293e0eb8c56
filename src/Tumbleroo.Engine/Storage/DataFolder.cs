namespace Tumbleroo.Engine.Storage;

/// <summary>Where one player's files live from run to run.</summary>
public static class DataFolder
{
    public const string PREFERENCES_FILE = "preferences.json";

    private static string? opened;
    private static DirectoryInfo? scratch;

    static DataFolder()
    {
        FrameLoop.Resetting += Close;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => DeleteScratch();
    }

    /// <summary>Until a folder is opened, a temporary one that goes with the run.</summary>
    public static string Location => opened ?? (scratch ??= Directory.CreateTempSubdirectory()).FullName;

    /// <summary>The place that the operating system gives a program of that name.</summary>
    public static string DefaultFor(string programName) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            programName
        );

    public static string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Creates the folder if need be and loads its preferences. <see cref="FrameLoop.Reset"/> closes it.</summary>
    public static void Open(string path)
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(
                path,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        opened = folder.FullName;
        Preferences.Open(PathOf(PREFERENCES_FILE));
    }

    private static void Close()
    {
        opened = null;
        DeleteScratch();
    }

    private static void DeleteScratch()
    {
        if (Directory.Exists(scratch?.FullName))
            scratch.Delete(recursive: true);
        scratch = null;
    }
}

/*
 * Checks that preferences survive a restart with their types, save themselves, and lose nothing to
 * damaged files, interrupted saves or failed ones. Each test works in its own temporary folder,
 * which DataFolder.Open makes the current store, and Dispose deletes it. Opening the folder again
 * reads the values back from disk, which is how the tests tell saved values from those in memory.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class PreferencesTests : SceneTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(folder, "preferences.json");

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesKeepTheirTypeAcrossARestart()
    {
        DataFolder.Open(folder);
        Preferences.SetInt("presets/count", -3);
        Preferences.SetInt("whole", 2);
        // The later type wins under the same key. A float of 2 must come back as a float, so the
        // GetInt below gets its fallback of 7.
        Preferences.SetFloat("whole", 2);
        Preferences.SetFloat("tenth", 0.1f);
        Preferences.SetString("date", "2026-01-02T03:04:05Z");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");

        // Empties the values in memory, as the next line proves. What is read after the reopening
        // can therefore only come from the file.
        FrameLoop.Reset();
        Assert.False(Preferences.Has("tenth"));
        DataFolder.Open(folder);

        Assert.Equal(-3, Preferences.GetInt("presets/count"));
        Assert.Equal((2f, 0.1f), (Preferences.GetFloat("whole"), Preferences.GetFloat("tenth")));
        Assert.Equal("2026-01-02T03:04:05Z", Preferences.GetString("date"));
        Assert.Equal((7, 7), (Preferences.GetInt("date", 7), Preferences.GetInt("whole", 7)));
        Assert.False(Preferences.Has("gone"));

        Preferences.DeleteAll();
        DataFolder.Open(folder);
        Assert.False(Preferences.Has("date"));
    }

    [Fact]
    public void AChangeSavesItselfToAFileOnlyTheUserCanRead()
    {
        DataFolder.Open(folder);
        Preferences.SetString("token", "secret");

        // Nothing here calls Save, so the test has to wait for the file to appear.
        using (MainThread.BeginAwaiting())
            Until(() => File.Exists(FilePath));

        Assert.Contains("secret", File.ReadAllText(FilePath));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public void EveryDamagedFileIsKeptAside()
    {
        // Text cut off midway, an empty file, valid JSON that is not an object, and null
        // characters.
        string[] damaged = ["{\"token\": \"sec", "", "[1]", "\0\0\0"];
        foreach (var text in damaged)
        {
            File.WriteAllText(FilePath, text);
            DataFolder.Open(folder);
            Preferences.SetInt("fresh", 1);
            Preferences.Save();
        }

        // Sorting by name must give the order of damage, so names have to differ and sort by age
        // even when files are set aside in quick succession.
        Assert.Equal(damaged, Directory.GetFiles(folder, "*.damaged-*").Order().Select(File.ReadAllText));
        Assert.Equal(damaged.Length, Logged.Count(entry => entry.Message.Contains("set aside")));
    }

    [Fact]
    public async Task AtEveryMomentOfASaveTheFileHoldsTheEarlierValues()
    {
        DataFolder.Open(folder);
        // A long value makes each write take longer, so the reading loop has a better chance of
        // meeting one half done.
        Preferences.SetString("earlier", new string('x', 200_000));
        Preferences.Save();

        var saving = Task.Run(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                Preferences.SetInt("later", i);
                Preferences.Save();
            }
        });

        // What a reader finds at any moment is what a kill at that moment would leave.
        while (!saving.IsCompleted)
            Assert.True(Json.ParseObject(File.ReadAllText(FilePath)).ContainsKey("earlier"));
        // Brings out any exception from the saving thread, which the loop above would not notice.
        await saving;
    }

    [Fact]
    public void ASaveThatFailsIsLoggedAndTheValuesStayInUse()
    {
        DataFolder.Open(folder);
        // A directory in the file's place makes the save fail. GetFiles does not list directories,
        // so the last check shows that no partly written file stays behind.
        Directory.CreateDirectory(FilePath);

        Preferences.SetInt("level", 4);
        Preferences.Save();

        Assert.Equal(4, Preferences.GetInt("level"));
        Assert.Contains(Logged, entry => entry.Message.Contains("could not be saved"));
        Assert.Empty(Directory.GetFiles(folder));
    }
}

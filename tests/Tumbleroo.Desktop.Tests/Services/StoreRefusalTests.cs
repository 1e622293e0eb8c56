namespace Tumbleroo.Desktop.Tests;

/// <summary>The game whose own services refuse their database says so in the window, and quits when the player has read it.</summary>
public sealed class StoreRefusalTests : SceneTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumbleroo-");

    public override void Dispose()
    {
        base.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_damaged_database_is_named_in_the_window_and_kept()
    {
        var database = LocalServices.DatabaseIn(folder.FullName);
        Directory.CreateDirectory(Path.GetDirectoryName(database)!);
        File.WriteAllText(database, "not a database");
        DataFolder.Open(folder.FullName);

        GameHost.Boot(launcher: false);
        Driver.Expect(database);
        Assert.False(App.IsQuitRequested);
        Driver.Click("Button1");
        Until(() => App.IsQuitRequested);

        Assert.Equal(1, App.ExitCode);
        Assert.Equal("not a database", File.ReadAllText(database));
    }
}

/*
 * Checks when NativeServer.Find gives the path of a native server and when it gives null. Each
 * test lays out a temporary folder with a dummy program, a stamp of its size and time, and empty
 * files in place of the assemblies it was made from. The tests then vary the times, the program or
 * the stamp before calling Find. The stamp is made by running stat, so the tests need a stat that
 * takes the -c option.
 */
using System.Diagnostics;
using Tumbleroo.Server;

namespace Tumbleroo.Desktop.Tests;

public sealed class NativeServerTests : IDisposable
{
    // A fraction of a second, so that the stamp's time is read as finely as it is written.
    private static readonly DateTime Built = new DateTime(2026, 1, 2, 0, 0, 0, DateTimeKind.Utc).AddTicks(1_234_567);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumbleroo-");

    private string Program => Path.Combine(folder.FullName, NativeServer.FOLDER, NativeServer.PROGRAM);

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// An assembly of the same time as the program, or a minute older, leaves it chosen. One second
    /// newer, or one assembly missing, rules it out.
    /// </summary>
    [Theory]
    [InlineData(0, null, true)]
    [InlineData(-60, null, true)]
    [InlineData(1, null, false)]
    [InlineData(0, "Tumbleroo.Game.dll", false)]
    public void OnlyAServerAsNewAsEveryAssemblyItWasMadeFromIsChosen(
        int contentLaterBySeconds,
        string? missingAssembly,
        bool isChosen
    )
    {
        BuildServer();
        // A null missingAssembly equals no source, so every assembly is then written.
        foreach (var source in NativeServer.Sources.Where(source => source != missingAssembly))
            Write(
                Path.Combine(folder.FullName, source),
                [],
                source == "Tumbleroo.Content.dll" ? Built.AddSeconds(contentLaterBySeconds) : Built
            );

        Assert.Equal(isChosen ? Program : null, Find());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    [InlineData("touched")]
    [InlineData("unstamped")]
    [InlineData("stamp spoiled")]
    public void AServerThatIsNotAsTheBuildLeftItIsPassedOver(string damage)
    {
        var stamp = BuildServerFromOlderSources();
        // The server is found before the damage, so a null afterwards is the damage's doing.
        Assert.Equal(Program, Find());

        switch (damage)
        {
            case "missing":
                File.Delete(Program);
                break;
            case "cut short":
                // Half the size but the same time, so only the length differs from the stamp.
                Write(Program, new byte[512], Built);
                break;
            case "overwritten":
                File.WriteAllText(Program, "not a program");
                break;
            case "touched":
                // One tick is 100 nanoseconds, which shows only in the decimals of the stamp.
                File.SetLastWriteTimeUtc(Program, Built.AddTicks(1));
                break;
            case "unstamped":
                File.Delete(stamp);
                break;
            case "stamp spoiled":
                // Cuts the newline and the last three digits, so a fraction of .123456700 is left
                // as .123456.
                File.WriteAllText(stamp, File.ReadAllText(stamp)[..^4]);
                break;
        }

        Assert.Null(Find());
    }

    // stat prints the fraction of a second with the builder's locale's decimal mark.
    [Theory]
    [InlineData(",")]
    [InlineData("\u066B")]
    public void AStampWrittenInALocaleWithAnotherDecimalMarkStillHolds(string mark)
    {
        var stamp = BuildServerFromOlderSources();
        var written = File.ReadAllText(stamp).TrimEnd();
        // Nine decimals follow the mark, so it stands tenth from the end: .123456700 becomes
        // ,123456700 with the digits unchanged.
        File.WriteAllText(stamp, $"{written[..^10]}{mark}{written[^9..]}\n");

        Assert.Equal(Program, Find());
    }

    private string? Find() => NativeServer.Find(folder.FullName, NativeServer.PROGRAM, NativeServer.Sources);

    /// <summary>A stamped program beside its assemblies, each a day older; gives the stamp's path.</summary>
    private string BuildServerFromOlderSources()
    {
        BuildServer();
        foreach (var source in NativeServer.Sources)
            Write(Path.Combine(folder.FullName, source), [], Built.AddDays(-1));
        return Program + NativeServer.STAMP;
    }

    /// <summary>A program, stamped as `./dev build` stamps the copies it makes.</summary>
    private void BuildServer()
    {
        folder.CreateSubdirectory(NativeServer.FOLDER);
        Write(Program, new byte[1024], Built);
        // Writes the size in bytes, a space, and the time of last change in seconds with nine
        // decimals.
        using var stat = Process.Start(
            new ProcessStartInfo("stat", ["-c", "%s %.9Y", Program]) { RedirectStandardOutput = true }
        )!;
        // The output is read to its end before the wait, so the child cannot block on a full pipe.
        File.WriteAllText(Program + NativeServer.STAMP, stat.StandardOutput.ReadToEnd());
        stat.WaitForExit();
        Assert.Equal(0, stat.ExitCode);
    }

    private static void Write(string path, byte[] bytes, DateTime time)
    {
        File.WriteAllBytes(path, bytes);
        // Set after the bytes, since writing them would move the time to now.
        File.SetLastWriteTimeUtc(path, time);
    }
}

using Tumbleroo.Server;

namespace Tumbleroo.Desktop.Tests;

public sealed class NativeServerTests : IDisposable
{
    private static readonly DateTime Built = new(2026, 1, 2, 0, 0, 0, DateTimeKind.Utc);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumbleroo-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(false, 0, null, false)]
    [InlineData(true, 0, null, true)]
    [InlineData(true, -60, null, true)]
    [InlineData(true, 1, null, false)]
    [InlineData(true, 0, "Tumbleroo.Game.dll", false)]
    public void OnlyAServerAsNewAsEveryAssemblyItWasMadeFromIsChosen(
        bool isBuilt,
        int contentLaterBySeconds,
        string? missingAssembly,
        bool isChosen
    )
    {
        var program = Path.Combine(folder.CreateSubdirectory(NativeServer.FOLDER).FullName, NativeServer.PROGRAM);
        if (isBuilt)
            Write(program, Built);
        foreach (var source in NativeServer.Sources.Where(source => source != missingAssembly))
            Write(
                Path.Combine(folder.FullName, source),
                source == "Tumbleroo.Content.dll" ? Built.AddSeconds(contentLaterBySeconds) : Built
            );

        var found = NativeServer.Find(folder.FullName, NativeServer.PROGRAM, NativeServer.Sources);

        Assert.Equal(isChosen ? program : null, found);
    }

    private static void Write(string path, DateTime time)
    {
        File.WriteAllBytes(path, []);
        File.SetLastWriteTimeUtc(path, time);
    }
}

using Tumbleroo.Services.Storage;

namespace Tumbleroo.Services.Tests;

/// <summary>A finished file takes a free name, and never the name of a file that another process made meanwhile.</summary>
public sealed class NewFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumbleroo-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_draft_takes_only_a_free_name(bool taken)
    {
        var (draft, path) = (In("draft"), In("backend.db"));
        File.WriteAllText(draft, "ours");
        if (taken)
            File.WriteAllText(path, "theirs");

        Assert.Equal(!taken, NewFile.TryPlace(draft, path));

        Assert.Equal(taken ? "theirs" : "ours", File.ReadAllText(path));
        Assert.Equal(taken, File.Exists(draft));
    }

    private string In(string name) => Path.Combine(folder.FullName, name);
}

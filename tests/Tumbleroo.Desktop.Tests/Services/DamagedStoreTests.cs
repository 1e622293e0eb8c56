using Tumbleroo.Content;
using Tumbleroo.Services;

namespace Tumbleroo.Desktop.Tests;

/// <summary>A database that was there and is now empty or damaged is refused, and kept, never taken for a new one.</summary>
public sealed class DamagedStoreTests : SceneTest
{
    private const int PAGE = 4096;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumbleroo-");

    public DamagedStoreTests() => GameContent.Register();

    private ServicesOptions Options => LocalServices.Options(folder.FullName);

    private string File => LocalServices.DatabaseIn(folder.FullName);

    private string Log => $"{File}-wal";

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    /// <param name="damage">
    /// Past the first page, opening the file reads nothing more, and the damage is met by the first reads of records.
    /// </param>
    [Theory]
    [InlineData("emptied")]
    [InlineData("junk")]
    [InlineData("junk past the first page")]
    public void A_store_that_is_empty_or_junk_is_refused_and_left_as_it_is(string damage)
    {
        var services = Start(Options);
        HttpPlayer.SignUp(services.Address, LocalServices.GuestKeyAuthorization);
        Stop(services);
        var whole = System.IO.File.ReadAllBytes(File);
        System.IO.File.WriteAllBytes(
            File,
            damage switch
            {
                "emptied" => [],
                "junk" => Junk(2 * PAGE),
                _ => [.. whole[..PAGE], .. Junk(whole.Length - PAGE)],
            }
        );
        var damaged = System.IO.File.ReadAllBytes(File);

        var refusal = Assert.Throws<UnreadableStoreException>(() => Start(Options));
        Assert.Equal(File, refusal.Path);
        Assert.Contains(File, refusal.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal(damaged, System.IO.File.ReadAllBytes(File));
    }

    /// <summary>SQLite would lay the pages of a log that outlived its file over a new one, as if they were its own.</summary>
    [Fact]
    public void A_log_left_without_its_store_is_refused_and_kept()
    {
        var services = Start(Options);
        HttpPlayer.SignUp(services.Address, LocalServices.GuestKeyAuthorization);
        // As a kill leaves it: closing the store folds the log into the file.
        var log = System.IO.File.ReadAllBytes(Log);
        Stop(services);
        System.IO.File.Delete(File);
        System.IO.File.WriteAllBytes(Log, log);
        Assert.NotEmpty(log);

        var refusal = Assert.Throws<UnreadableStoreException>(() => Start(Options));
        Assert.Equal(Log, refusal.Path);
        Assert.Equal(log, System.IO.File.ReadAllBytes(Log));
        Assert.False(System.IO.File.Exists(File));

        System.IO.File.Delete(Log);
        Stop(Start(Options));
    }

    private static byte[] Junk(int length) => [.. Enumerable.Range(0, length).Select(n => (byte)(n * 31 + 7))];

    private static GameServices Start(ServicesOptions options) => GameServices.Start(options).GetAwaiter().GetResult();

    private static void Stop(GameServices services) => Task.Run(() => services.DisposeAsync().AsTask()).Wait();
}

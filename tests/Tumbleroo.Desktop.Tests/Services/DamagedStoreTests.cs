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

    private static byte[] Junk(int length) => [.. Enumerable.Range(0, length).Select(n => (byte)(n * 31 + 7))];

    private static GameServices Start(ServicesOptions options) => GameServices.Start(options).GetAwaiter().GetResult();

    private static void Stop(GameServices services) => Task.Run(() => services.DisposeAsync().AsTask()).Wait();
}

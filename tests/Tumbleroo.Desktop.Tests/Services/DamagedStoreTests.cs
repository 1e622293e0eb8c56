using Tumbleroo.Content;
using Tumbleroo.Services;

namespace Tumbleroo.Desktop.Tests;

/// <summary>A database that was there and is now empty or damaged is refused, and kept, never taken for a new one.</summary>
public sealed class DamagedStoreTests : SceneTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumbleroo-");

    public DamagedStoreTests() => GameContent.Register();

    private ServicesOptions Options => LocalServices.Options(folder.FullName);

    private string File => LocalServices.DatabaseIn(folder.FullName);

    public static TheoryData<byte[]> Damages =>
        [
            [],
            [.. Enumerable.Range(0, 8192).Select(n => (byte)(n * 31 + 7))],
        ];

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_store_that_is_empty_or_junk_is_refused_and_left_as_it_is(byte[] damage)
    {
        var services = Start(Options);
        HttpPlayer.SignUp(services.Address, LocalServices.GuestKeyAuthorization);
        Stop(services);
        System.IO.File.WriteAllBytes(File, damage);

        var refusal = Assert.Throws<UnreadableStoreException>(() => Start(Options));
        Assert.Equal(File, refusal.Path);
        Assert.Contains(File, refusal.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal(damage, System.IO.File.ReadAllBytes(File));
    }

    private static GameServices Start(ServicesOptions options) => GameServices.Start(options).GetAwaiter().GetResult();

    private static void Stop(GameServices services) => Task.Run(() => services.DisposeAsync().AsTask()).Wait();
}

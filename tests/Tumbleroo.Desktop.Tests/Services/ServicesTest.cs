using Tumbleroo.Content;
using Tumbleroo.Services;

namespace Tumbleroo.Desktop.Tests;

/// <summary>The real services on this build's content, in a folder of their own. Whatever they log fails the test.</summary>
public abstract class ServicesTest : SceneTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumbleroo-");
    private readonly List<string> complaints = [];
    private GameServices services;

    protected ServicesTest()
    {
        GameContent.Register();
        Options = LocalServices.Options(folder.FullName) with { Log = complaints.Add };
        services = Wait(GameServices.Start(Options));
    }

    protected ServicesOptions Options { get; }

    protected Uri Address => services.Address;

    private protected GameServices Services => services;

    /// <summary>What they logged. A test that expects lines takes them out.</summary>
    protected List<string> Complaints => complaints;

    public override void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
        base.Dispose();
        Assert.True(complaints.Count == 0, string.Join('\n', complaints));
    }

    /// <summary>On the same address and data.</summary>
    protected void Restart(ServicesOptions options)
    {
        var address = Address;
        Stop();
        services = Wait(GameServices.Start(options with { Listen = address }));
    }

    protected HttpPlayer NewGuest() => HttpPlayer.SignUp(Address, LocalServices.GuestKeyAuthorization);

    private static T Wait<T>(Task<T> task) => task.GetAwaiter().GetResult();

    private void Stop() => Task.Run(() => services.DisposeAsync().AsTask()).Wait();
}

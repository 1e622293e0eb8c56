using Tumbleroo.Desktop;
using Tumbleroo.Services;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>The game's own services, run for one shot in a folder that goes with them, and a new guest of theirs.</summary>
internal sealed class OwnServices : IDisposable
{
    private readonly System.IO.DirectoryInfo folder;
    private readonly GameServices services;

    public OwnServices()
    {
        folder = System.IO.Directory.CreateTempSubdirectory("tumbleroo-shots-");
        services = LocalServices.Start(folder.FullName).Result;
        try
        {
            Guest = HttpPlayer.SignUp(services.Address, LocalServices.GuestKeyAuthorization);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Uri Address => services.Address;

    /// <summary>The player that signs in: what it asks for before then is what the game finds.</summary>
    public HttpPlayer Guest { get; }

    public void Dispose()
    {
        services.DisposeAsync().AsTask().Wait();
        folder.Delete(recursive: true);
    }
}

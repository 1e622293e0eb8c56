/*
 * Runs the back end, the lobby and the published content in one Kestrel application and owns what
 * they share: the database, the lobby and the application itself. Start runs the constructor on a
 * pool thread, which makes the data folder, publishes the content, opens the database, builds the
 * back end and the lobby and maps their routes; only then does it begin to listen. DisposeAsync
 * takes them down in an order that keeps the database open until the last match has been reported.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Tumbleroo.Services.Backend;
using Tumbleroo.Services.Delivery;
using Tumbleroo.Services.Lobby;
using Tumbleroo.Services.Storage;

namespace Tumbleroo.Services;

/// <summary>The back end, the lobby and the content server, behind one address.</summary>
public sealed class GameServices : IAsyncDisposable
{
    /// <summary>The back end's database, in the data folder.</summary>
    public const string DATABASE_FILE = "backend.db";

    /// <summary>
    /// In bytes, 262,144. It is set on Kestrel itself, so a route has this limit unless it sets its
    /// own.
    /// </summary>
    private const int LARGEST_REQUEST = 256 * 1024;

    private readonly WebApplication app;
    private readonly Database database;
    private readonly LobbyServer lobby;

    private GameServices(ServicesOptions options)
    {
        var host =
            options.Listen.IsLoopback && options.Listen.HostNameType == UriHostNameType.Dns
                ? IPAddress.Loopback
                : IPAddress.Parse(options.Listen.IdnHost);
        // The folder must exist, with its narrow mode, before the content and the database are put
        // inside it.
        var contentFolder = Path.Combine(CreatePrivateFolder(options.DataFolder), ContentServer.PATH);
        options.Content.Publish(contentFolder);

        var log = new ServicesLog(options.Log);
        var databaseFile = Path.Combine(options.DataFolder, DATABASE_FILE);
        database = new Database(databaseFile);
        var store = new Store(database, options.Time);
        BackendServer backend;
        try
        {
            // Address is passed as a function because app is still null here, and a port chosen by
            // the system (port 0) is known only once the application has started. It must not be
            // called while the back end is being built.
            backend = new BackendServer(store, options, () => Address);
        }
        catch (Exception damaged) when (IsDamage(damaged))
        {
            // Met by the first reads of records, deeper in the file than opening it goes.
            database.Dispose();
            throw new UnreadableStoreException(
                databaseFile,
                $"The database {databaseFile} is unreadable ({damaged.Message}); it is left as it is."
            );
        }
        catch
        {
            // Nothing else has started yet.
            database.Dispose();
            throw;
        }
        var matchServers = new MatchServerProcesses(
            options.MatchServerCommand,
            options.MatchServerEnvironment,
            $"{host}",
            log
        );
        // The lobby needs the back end's accounts, which are built on the store, so the store can
        // be given its lobby only now. The lobby's queue and timer run from this line on.
        store.Lobby = lobby = new LobbyServer(backend.Accounts, matchServers, options.Lobby, log);

        app = BuildApp(new IPEndPoint(host, options.Listen.Port), log);
        // Gives a JSON body to answers from 400 to 599 that have none, such as the 404 for an
        // unmapped path. The status stays as it was.
        app.UseStatusCodePages(page =>
            Refuse(page.HttpContext, page.HttpContext.Response.StatusCode, "NO_SUCH_ADDRESS")
        );
        if (options.Maintenance)
        {
            // Matches whole segments: "/client/x" is closed, "/clients" is not. The branch ends in
            // Run, so such requests never reach the endpoints mapped below, while other paths
            // still answer.
            app.MapWhen(
                context => context.Request.Path.StartsWithSegments("/client"),
                closed => closed.Run(context => Refuse(context, StatusCodes.Status503ServiceUnavailable, "MAINTENANCE"))
            );
        }
        ContentServer.MapTo(app, contentFolder, options.Content.Picture);
        Router.MapTo(app, options.HostCountry);
        LegalPages.MapTo(app);
        backend.MapTo(app);
        lobby.MapTo(app);
    }

    /// <summary>
    /// Separates a broken file from other failures, which go to the caller unchanged.
    /// </summary>
    private static bool IsDamage(Exception exception) =>
        exception is UnreadableRecordException || exception is SqliteException sqlite && Database.IsDamage(sqlite);

    /// <summary>For tests that make the store fail as a full disk or a damaged page would.</summary>
    internal Database Database => database;

    /// <summary>Where this machine reaches them, with a closing "/".</summary>
    public Uri Address => new(app.Urls.First().Replace("0.0.0.0", "127.0.0.1").Replace("[::]", "127.0.0.1"));

    /// <summary>Does all its work off the calling thread.</summary>
    public static Task<GameServices> Start(ServicesOptions options) =>
        Task.Run(async () =>
        {
            var services = new GameServices(options);
            try
            {
                // The lobby's loop and the database are already open when listening fails, for
                // example on a port in use, so they are closed before the exception goes on.
                await services.app.StartAsync();
                return services;
            }
            catch
            {
                await services.DisposeAsync();
                throw;
            }
        });

    public async ValueTask DisposeAsync()
    {
        // Stopping the application cancels the lobby's token, which ends the open links. The lobby
        // then waits for its match servers, and a match that ends badly is still reported to the
        // accounts, so the database must be closed last.
        await app.StopAsync().ConfigureAwait(false);
        await lobby.DisposeAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    private static Task Refuse(HttpContext context, int status, string code) =>
        Api.Answer(context, status, new Refusal(code).Body);

    private static string CreatePrivateFolder(string path)
    {
        // The overload with a mode does not work on Windows. Elsewhere the mode is given only to
        // folders created here; one that exists keeps its own.
        const UnixFileMode OWNER_ONLY = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        return (
            OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, OWNER_ONLY)
        ).FullName;
    }

    /// <summary>Starts from nothing, so that no file or environment variable can change where it listens.</summary>
    private static WebApplication BuildApp(IPEndPoint endPoint, ServicesLog log)
    {
        var builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory }
        );
        builder.Logging.AddProvider(log);
        // The empty builder brings neither routing nor a server, so both are added by hand. The
        // host takes the last IHostLifetime registered, which makes OwnedLifetime the one in
        // force.
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = LARGEST_REQUEST;
                kestrel.Listen(endPoint);
            });
        return builder.Build();
    }

    /// <summary>Signals belong to the program that starts the services, which may be the game.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        /// <summary>
        /// Completes at once and installs no signal handler, so only DisposeAsync stops the
        /// services.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

/*
 * Declares the services command and runs it. Run starts the services with LocalServices' options,
 * adjusted for a shared server, prints their address and then blocks its thread. SIGINT or SIGTERM
 * sets the event that Run waits on, after which the services are disposed and the exit code is 0.
 * The failures named in the catch filter are printed instead and give FAILURE.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Tumbleroo.Content;
using Tumbleroo.Services;

namespace Tumbleroo.Desktop;

/// <summary>The services for several players, with no window, until it is interrupted.</summary>
public sealed class ServicesCommand : Command
{
    public const string NAME = "services";
    public const string LISTENING = "Listening on ";

    private const int FAILURE = 1;

    public ServicesCommand()
        : base(NAME, "Run the back end, the lobby and the content server for several players.")
    {
        var listen = new Option<string>("--listen")
        {
            Description = "An IP address and port. http://0.0.0.0:5170 lets other machines in.",
            HelpName = "URL",
            DefaultValueFactory = _ => "http://127.0.0.1:5170",
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the accounts are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(DataFolder.DefaultFor(GameContent.TITLE), "server"),
        };
        var maintenance = new Option<bool>("--maintenance") { Description = "Tell every player to come back later." };
        Add(listen);
        Add(dataFolder);
        Add(maintenance);
        SetAction(given =>
            Run(given.GetRequiredValue(listen), given.GetRequiredValue(dataFolder), given.GetValue(maintenance))
        );
    }

    private static int Run(string listen, string dataFolder, bool maintenance)
    {
        // Declared before the two registrations, so that it is disposed after them and no handler
        // is left to set a disposed event.
        using var interrupted = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            // An https address is refused as well. Text that is no URI makes the constructor throw
            // UriFormatException, a FormatException, so both cases reach the same catch.
            if (new Uri(listen) is not { Scheme: "http" } address)
                throw new FormatException("The address must begin with http://.");
            GameContent.Register();
            // Content, guest key and the rest stay as for the embedded services. Options also
            // appends its own subfolder: with --data-dir /srv/game the data goes to
            // /srv/game/services.
            var options = LocalServices.Options(dataFolder) with
            {
                Listen = address,
                SoloRacesOnDevice = false,
                Maintenance = maintenance,
            };
            // GetResult rethrows the start's own exception. Wait or Result would wrap it in an
            // AggregateException, which the filter below does not match.
            var services = GameServices.Start(options).GetAwaiter().GetResult();
            Console.WriteLine(LISTENING + services.Address);
            interrupted.Wait();
            services.DisposeAsync().AsTask().Wait();
            return 0;
        }
        catch (Exception exception)
            when (exception
                    is FormatException
                        or IOException
                        or SocketException
                        or UnauthorizedAccessException
                        or DbException
            )
        {
            Console.Error.WriteLine($"The services cannot start on {listen}: {exception.Message}");
            return FAILURE;
        }

        void Stop(PosixSignalContext context)
        {
            // The first signal finds the event unset, so Cancel is true and the process lives on
            // to dispose the services. A second finds it set, so Cancel is false and the system's
            // default ends the process at once.
            context.Cancel = !interrupted.IsSet;
            interrupted.Set();
        }
    }
}

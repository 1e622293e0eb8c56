using Tumbleroo.Services.Lobby;

namespace Tumbleroo.Services;

public sealed record ServicesOptions
{
    public required HandedContent Content { get; init; }

    /// <summary>Where the database is kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>What a build must show to be given guest keys.</summary>
    public required string GuestKeyAuthorization { get; init; }

    /// <summary>
    /// The two-letter country of this machine, told to the players on it or on its own network, whose addresses say
    /// nothing of where they are; empty where it is unknown. Players from elsewhere are not placed.
    /// </summary>
    public string HostCountry { get; init; } = "";

    /// <summary>Port 0 takes any that is free.</summary>
    public Uri Listen { get; init; } = new("http://127.0.0.1:0/");

    /// <summary>The program and arguments that start a match server.</summary>
    public required IReadOnlyList<string> MatchServerCommand { get; init; }

    /// <summary>Variables added to a match server's environment.</summary>
    public IReadOnlyDictionary<string, string> MatchServerEnvironment { get; init; } = new Dictionary<string, string>();

    /// <summary>A player without a team races bots on their own device, rather than looking for others.</summary>
    public bool SoloRacesOnDevice { get; init; } = true;

    /// <summary>Every request of a client is answered with "come back later".</summary>
    public bool Maintenance { get; init; }

    public LobbyOptions Lobby { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// The dice that book a match: which bots come, their levels, characters and decks. Asked once a booking, on the
    /// thread that books; by default new dice each time, so that each booking rolls anew.
    /// </summary>
    public Func<Random> BookingDice { get; init; } = () => new Random();

    /// <summary>Takes warnings and errors, on any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}

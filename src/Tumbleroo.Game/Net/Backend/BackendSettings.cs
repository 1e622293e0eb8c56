namespace Tumbleroo.Networking.Client.Backend;

/// <summary>What a deployment decides about the back end. Its own address is looked up at start-up.</summary>
public sealed class BackendSettings
{
    /// <summary>The host that tells a player's continent, with its scheme and a closing "/".</summary>
    public required string LocationHost { get; init; }

    /// <summary>Entitles this build to ask for guest keys. Never shown or logged.</summary>
    public required string GuestKeyAuthorization { get; init; }

    /// <summary>A request that is not answered in this time ends as a network error.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);
}

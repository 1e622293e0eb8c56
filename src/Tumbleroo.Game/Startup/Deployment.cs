namespace Tumbleroo.Startup;

/// <summary>Where this run finds its services. The host says so as soon as it knows.</summary>
/// <param name="Address">With its scheme and a closing "/".</param>
public sealed record Deployment(string Address, string GuestKeyAuthorization)
{
    static Deployment() => FrameLoop.Resetting += () => Current = null;

    /// <summary>Null while embedded services are still starting.</summary>
    public static Deployment? Current { get; set; }

    public static Deployment Required => Current ?? throw new InvalidOperationException("This run has no services.");

    public string Router { get; init; } = Address + "router/android";
    public string FallbackRouter { get; init; } = Address + "router/android";

    /// <summary>The back end of a development build whose version no router knows.</summary>
    public string DevelopmentBackend { get; init; } = Address;

    /// <summary>Where a newer version of the game is to be had.</summary>
    public string StorePage { get; init; } = Address;

    public BackendSettings Backend => new() { LocationHost = Address, GuestKeyAuthorization = GuestKeyAuthorization };

    public override string ToString() => Address;
}

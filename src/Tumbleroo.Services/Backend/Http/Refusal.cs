namespace Tumbleroo.Services.Backend;

/// <summary>Ends a request with an error, and undoes all that it did.</summary>
/// <param name="key">Under which the client looks for the code, where that is not "error_code".</param>
internal sealed class Refusal(string code, int status = StatusCodes.Status400BadRequest, string key = "error_code")
    : Exception(code)
{
    public int Status => status;

    public JObject Body { get; } = new() { ["error_code"] = code, [key] = code };

    public static Refusal BadField(string name) => new($"INVALID_{name.ToUpperInvariant()}");

    public static Refusal Unauthorized() => new("BAD_AUTHORIZATION", StatusCodes.Status401Unauthorized);

    public static Refusal NotFound(string code) => new(code, StatusCodes.Status404NotFound);

    /// <summary>Shared services hold no race on a player's own device.</summary>
    public static Refusal NoSoloRaces() => new("SINGLE_PLAYER_NOT_AVAILABLE", StatusCodes.Status403Forbidden);

    /// <summary>A stored record that the request needs no longer reads; it is left as it is.</summary>
    public static Refusal Unreadable() => new("UNREADABLE_RECORD", StatusCodes.Status500InternalServerError);

    /// <summary>The store could not take the request's changes, such as on a full disk; none of them was kept.</summary>
    public static Refusal NotKept() => new("GENERIC_ERROR", StatusCodes.Status500InternalServerError);
}

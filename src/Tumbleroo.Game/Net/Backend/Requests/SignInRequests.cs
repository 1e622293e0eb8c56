/*
 * Builds the calls that get a guest key, open a session, join a guest to a platform account and
 * load the data after login. Those that come before a session are AnonymousRequests; the two
 * loading calls are plain PostRequests.
 */
namespace Tumbleroo.Networking.Client.Backend;

internal sealed class GetNewGuestIdAPIRequest : AnonymousRequest
{
    public GetNewGuestIdAPIRequest(string authorization)
        : base("players/guest/request-key", FormField.Device) => AddHeader("Authorization", authorization);
}

/// <summary>
/// Posts to the same address as PlayerSessionAPIRequest; the field guest set to 1 marks the token
/// as a guest key.
/// </summary>
internal sealed class PlayerSessionGuestAPIRequest(string guestKey)
    : AnonymousRequest("players/login", ("token", guestKey), FormField.Device, ("guest", 1));

/// <summary>
/// The platform travels as its enum member name, so renaming a member changes the request.
/// </summary>
internal sealed class PlayerSessionAPIRequest(string token, APIClientManager.LoginPlatfom platform)
    : AnonymousRequest(
        "players/login",
        ("token", token),
        FormField.Device,
        ("ios_user_create", 0),
        ("login_platform", platform.ToString())
    );

internal sealed class SyncGuestAndPlatformUserAPIRequest(
    string token,
    string guestKey,
    APIClientManager.LoginPlatfom platform
)
    : AnonymousRequest(
        "players/guest/sync-account",
        ("platform_token", token),
        ("guest_token", guestKey),
        ("login_platform", platform.ToString())
    );

internal sealed class RetrieveSystemDataLoginAPIRequest() : PostRequest("players/sync-system", FormField.Device);

internal sealed class RetrievePlayerDataLoginAPIRequest() : PostRequest("players/sync-player", FormField.Device);

using Tumbleroo.Services.Backend;

namespace Tumbleroo.Services.Delivery;

/// <summary>How a client finds its back end. There is one, so every continent and version is sent to it.</summary>
internal static class Router
{
    private const string CONTINENT = "EU";

    public static void MapTo(WebApplication app)
    {
        Serve(
            "router/{platform}/{continent}/{file}",
            context => new() { ["server_url"] = $"{context.Request.Scheme}://{context.Request.Host}/" }
        );

        // Nobody is geolocated: the client reads an empty country as unknown.
        Serve(
            Api.CLIENT + "ip-location",
            context =>
                new()
                {
                    ["continent_code"] = CONTINENT,
                    ["country_code"] = "",
                    ["ip"] = $"{context.Connection.RemoteIpAddress}",
                }
        );

        void Serve(string path, Func<HttpContext, JObject> answer) =>
            app.MapGet(path, context => Api.Answer(context, StatusCodes.Status200OK, answer(context)));
    }
}

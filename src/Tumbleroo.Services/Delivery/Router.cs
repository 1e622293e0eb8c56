using System.Net;
using System.Net.Sockets;
using Tumbleroo.Services.Backend;

namespace Tumbleroo.Services.Delivery;

/// <summary>How a client finds its back end. There is one, so every continent and version is sent to it.</summary>
internal static class Router
{
    private const string CONTINENT = "EU";

    /// <param name="hostCountry">Where the players on this machine or its network are; empty where unknown.</param>
    public static void MapTo(WebApplication app, string hostCountry)
    {
        Serve(
            "router/{platform}/{continent}/{file}",
            context => new() { ["server_url"] = $"{context.Request.Scheme}://{context.Request.Host}/" }
        );

        // There is no map of public addresses here: those players are not placed, and the client reads the empty
        // country as unknown.
        Serve(
            Api.CLIENT + "ip-location",
            context =>
                new()
                {
                    ["continent_code"] = CONTINENT,
                    ["country_code"] = IsNearby(context.Connection.RemoteIpAddress) ? hostCountry : "",
                    ["ip"] = $"{context.Connection.RemoteIpAddress}",
                }
        );

        void Serve(string path, Func<HttpContext, JObject> answer) =>
            app.MapGet(path, context => Api.Answer(context, StatusCodes.Status200OK, answer(context)));
    }

    /// <summary>This machine, or an address that only a private or a link-local network gives.</summary>
    internal static bool IsNearby(IPAddress? address)
    {
        if (address is null)
            return false;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (IPAddress.IsLoopback(address))
            return true;
        if (address.AddressFamily == AddressFamily.InterNetworkV6)
            return address.IsIPv6LinkLocal || address.IsIPv6UniqueLocal;
        var bytes = address.GetAddressBytes();
        return bytes[0] == 10
            || bytes[0] == 172 && bytes[1] is >= 16 and < 32
            || bytes[0] == 192 && bytes[1] == 168
            || bytes[0] == 169 && bytes[1] == 254;
    }
}

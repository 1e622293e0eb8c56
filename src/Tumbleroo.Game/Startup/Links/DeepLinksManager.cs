/*
 * Splits a link into a function name and parameters, then calls the subscriber of that name or
 * queues the link. Subscribing delivers the queued links of the name at once, so a link may arrive
 * before its listener exists. The start address takes the same path when the kept instance is
 * created.
 */
using System.Text.RegularExpressions;

namespace Tumbleroo.Startup;

/// <summary>Hands each link that opens the game to the listener of its name, and keeps it until there is one.</summary>
public sealed partial class DeepLinksManager : Singleton<DeepLinksManager>
{
    private readonly Dictionary<string, OnNewDeepLinkReceivedDelegate> functionSubscriptions = [];
    private readonly List<DeepLinkInvokation> pendingDeepLinkInvocations = [];

    static DeepLinksManager() => FrameLoop.Resetting += () => StartAddress = null;

    public delegate void OnNewDeepLinkReceivedDelegate(DeepLinkInvokation link);

    /// <summary>The link that the game was started with.</summary>
    public static string? StartAddress { get; set; }

    /// <summary>
    /// Takes the segment between a slash and the question mark: "/addfriend?token=a1" gives
    /// "addfriend" in group 2. Without such a segment the name comes out empty.
    /// </summary>
    [GeneratedRegex(@"/(([^/&=\?]+)\?)")]
    private static partial Regex FunctionName { get; }

    /// <summary>
    /// "?token=a1&amp;lang=en#top" gives token = a1 and lang = en. A value may be empty and ends at
    /// &amp;, = or #, so these must arrive percent-encoded inside one.
    /// </summary>
    [GeneratedRegex(@"[\?&](([^&=]+)=([^&=#]*))")]
    private static partial Regex Parameter { get; }

    public static string GetDeepLinkFunctionName(string url) => FunctionName.Match(url).Groups[2].Value;

    /// <returns>Null when a name is repeated.</returns>
    public static Dictionary<string, string>? GetParams(string uri)
    {
        Dictionary<string, string> parameters = [];
        foreach (Match match in Parameter.Matches(uri))
        {
            // Decoded only after the split, so that an encoded & stays within its value. Names are
            // compared decoded: "a" and "%61" count as a repeat.
            if (
                !parameters.TryAdd(
                    Uri.UnescapeDataString(match.Groups[2].Value),
                    Uri.UnescapeDataString(match.Groups[3].Value)
                )
            )
                return null;
        }
        return parameters;
    }

    public void OnDeepLinkActivated(string url)
    {
        var name = GetDeepLinkFunctionName(url);
        // A link that names no function is dropped without a log entry.
        if (name == "")
            return;
        if (GetParams(url) is not { } parameters)
        {
            Log.Error($"The deep link {name} repeats a parameter");
            return;
        }

        // The values are tokens, and logs can be forwarded.
        Log.Info($"New Deep Link Invokation: {name} - {string.Concat(parameters.Keys.Select(key => $"{key} | "))}");
        var link = new DeepLinkInvokation(name, parameters);
        if (functionSubscriptions.TryGetValue(name, out var subscriber))
            subscriber(link);
        else
            pendingDeepLinkInvocations.Add(link);
    }

    /// <returns>False when the name has a subscriber already.</returns>
    public bool SubscribeToDeepLinkFunction(string functionName, OnNewDeepLinkReceivedDelegate callback)
    {
        // The first subscriber keeps the name. One that gets false must not unsubscribe, since
        // removal goes by name alone and would cut off the owner.
        if (!functionSubscriptions.TryAdd(functionName, callback))
            return false;
        var waiting = pendingDeepLinkInvocations.FindAll(link => link.functionName == functionName);
        // Emptied of these links before the callbacks run, so that none is delivered twice and a
        // callback may queue or subscribe without disturbing the loop.
        pendingDeepLinkInvocations.RemoveAll(waiting.Contains);
        foreach (var link in waiting)
            callback(link);
        return true;
    }

    public void DesubscribeFromDeepLinkFunction(string functionName) => functionSubscriptions.Remove(functionName);

    protected override void OnCreate()
    {
        // Only the instance that is kept handles the start address, so a duplicate does not
        // deliver it again.
        if (TryBecomeKeptInstance() && StartAddress is { } address)
            OnDeepLinkActivated(address);
    }

    public sealed record DeepLinkInvokation(string functionName, Dictionary<string, string> parameters);
}

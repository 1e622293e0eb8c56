namespace Tumbleroo.Networking.Client.Backend;

/// <summary>The way to the back end. Requests run on this kept component, so their answers outlive a scene.</summary>
public sealed partial class APIClientManager : Singleton<APIClientManager>
{
    public required BackendSettings settings;

    /// <summary>Ends with "/". Start-up learns it from the router.</summary>
    public string APIBaseURL { get; set; } = "";

    /// <summary>Where a match server's reports go. Ends with "/".</summary>
    public string ServerBaseURL { get; set; } = "";

    /// <summary>A match server's credential for its one match. Never shown or logged.</summary>
    public string? ServerKey { get; set; }

    public string APIenvironment { get; private set; } = "";

    public void SendAPIRequest(APIRequest request, APIRequest.Callback? callback) =>
        StartRoutine(request.SendRequestCouroutine(callback, settings.Timeout));

    protected override void OnCreate() => TryBecomeKeptInstance();
}

/*
 * Builds the address, form and headers of one back-end call, sends it and passes the answer on.
 * Subclasses choose the method, scope and path through the virtual properties, and add fields,
 * sub-paths and headers before SendAPIRequest starts SendRequestCouroutine. That routine builds
 * the message, waits for the transfer and gives its answer to ManageRequestResponse, which
 * classifies it and runs the callback.
 */
namespace Tumbleroo.Networking.Client.Backend;

/// <summary>One call to the back end: built, sent once and dropped.</summary>
public abstract partial class APIRequest(string path)
{
    public const string CLIENT_URL_SUFFIX = "client/v1/";
    public const string SERVER_URL_SUFFIX = "server/v1/";

    private const float NO_NETWORK_POPUP_DELAY = 1;

    /// <summary>
    /// Sent by POST only. Values of fields whose name ends in lowercase "token" are masked in
    /// logged error bodies, so name a new secret field that way.
    /// </summary>
    private readonly List<KeyValuePair<string, string>> form = [];
    private readonly List<KeyValuePair<string, string>> additionalHeaders = [];
    /// <summary>
    /// Unlike header values, these are printed as they are in error logs, so they must hold no
    /// secret.
    /// </summary>
    private readonly List<string> parametersToAppendToURL = [];

    public enum RequestMethod
    {
        GET = 0,
        POST = 1,
    }

    public enum RequestScope
    {
        CLIENT = 0,
        SERVER = 1,
    }

    public abstract RequestMethod UsedRequestMethod { get; }

    public virtual ExtraURLListManager.ExtraURLKey UsedExtraURL => ExtraURLListManager.ExtraURLKey.NONE;

    public virtual string RequestURL => path;

    /// <summary>
    /// False leaves out the Accept header as well as the credential.
    /// </summary>
    public virtual bool UseAPIToken => true;

    /// <summary>
    /// Decides the base address, the path prefix, the credential, and whether the network is
    /// checked before sending.
    /// </summary>
    public virtual RequestScope Scope => RequestScope.CLIENT;

    /// <summary>With no network the player is sent back to sign-in, and the callback is never called.</summary>
    public virtual bool ShowErrorModalOnNotReachable => true;

    public string URL => UsedExtraURL == ExtraURLListManager.ExtraURLKey.NONE ? StandardURL : ExtraURL;

    private string ExtraURL => ExtraURLListManager.Instance?.extraURLs.GetValueOrDefault(UsedExtraURL) ?? "";

    /// <summary>
    /// Path "friends" with sub-paths "7" and "x" gives the base, then client/v1/friends/7/x.
    /// Segments are not escaped here, so pass them ready for a URL.
    /// </summary>
    private string StandardURL =>
        BaseURL + ScopeURLSuffix + string.Join('/', parametersToAppendToURL.Prepend(RequestURL));

    private string BaseURL =>
        Scope == RequestScope.CLIENT ? APIClientManager.Required.APIBaseURL : APIClientManager.Required.ServerBaseURL;

    private string ScopeURLSuffix => Scope == RequestScope.CLIENT ? CLIENT_URL_SUFFIX : SERVER_URL_SUFFIX;

    internal IEnumerator<Wait> SendRequestCouroutine(Callback? callback, TimeSpan timeout)
    {
        // Server requests skip this check and always try the transfer.
        if (Scope == RequestScope.CLIENT && !Device.IsInternetReachable)
        {
            if (ShowErrorModalOnNotReachable)
                Delay.Call(NO_NETWORK_POPUP_DELAY, ShowNoNetworkPopup);
            else
                callback?.Invoke(new Response(ResponseStatus.NETWORK_ERROR));
            yield break;
        }

        var request = UsedRequestMethod == RequestMethod.POST ? GeneratePostWebRequest() : GenerateGetWebRequest();
        ConfigureWebRequestHeaders(request);
        var transfer = new HttpTransfer(request, timeout);
        // The answer is read only after this wait, when the transfer has ended.
        yield return transfer.Finished;
        ManageRequestResponse(transfer.Answer, callback);
    }

    /// <summary>
    /// A null value leaves the field out, while an empty string is still sent.
    /// </summary>
    protected void AddField(FormField field)
    {
        if (field.Value is not null)
            form.Add(new(field.Name, field.Value));
    }

    protected void AddSubPath(string segment) => parametersToAppendToURL.Add(segment);

    protected void AddHeader(string name, string value) => additionalHeaders.Add(new(name, value));

    private static void ShowNoNetworkPopup() =>
        ErrorPopups.Show(ErrorPopups.RECONNECT, () => LobbyManager.Instance?.DoLoginAgain());

    private HttpRequestMessage GenerateGetWebRequest() => HttpTransfer.Message(HttpMethod.Get, URL);

    private HttpRequestMessage GeneratePostWebRequest()
    {
        var request = HttpTransfer.Message(HttpMethod.Post, URL);
        request.Content = new FormUrlEncodedContent(form);
        return request;
    }

    private void ConfigureWebRequestHeaders(HttpRequestMessage request)
    {
        if (UseAPIToken)
            AddAPIAccessToken(request);
        // Runs after the credential is set, so an added header of the same name replaces it.
        foreach (var (name, value) in additionalHeaders)
            SetHeader(request, name, value);
    }

    private void AddAPIAccessToken(HttpRequestMessage request)
    {
        // A server request without a ServerKey goes out with no Authorization header.
        if (Scope == RequestScope.CLIENT)
            SetHeader(request, "Authorization", ClientManager.Required.APIAccessToken);
        else if (APIClientManager.Required.ServerKey is { } key)
            SetHeader(request, "Authorization", key);
        SetHeader(request, "Accept", "application/json");
    }

    // The token goes bare, which validation would refuse; so line breaks, which would start a header, are dropped here.
    private static void SetHeader(HttpRequestMessage request, string name, string value)
    {
        // Adding to an existing header would append a second value, so the old one is removed
        // first.
        request.Headers.Remove(name);
        request.Headers.TryAddWithoutValidation(name, value.ReplaceLineEndings(""));
    }
}

using Newtonsoft.Json.Linq;

namespace Tumbleroo.Testing;

/// <summary>A player without the game: it says to a back end whatever it is told to.</summary>
public sealed class HttpPlayer(Uri root, string token)
{
    private static readonly HttpClient http = new();

    public string GuestKey { get; private init; } = "";

    /// <summary>What the game sends as its own access token, to speak for this player.</summary>
    public string AccessToken => token;

    public string Id => field ??= (string)State()["public_player_id"]!;

    public static HttpPlayer SignUp(Uri root, string authorization)
    {
        var stranger = new HttpPlayer(root, authorization);
        var key = (string)stranger.Post("players/guest/request-key")["guest_key"]!;
        var session = stranger.Post("players/login", ("token", key), ("guest", 1));
        return new HttpPlayer(root, (string)session["api_access_token"]!) { GuestKey = key };
    }

    public JObject State() => Post("players/sync-player");

    /// <exception cref="HttpRequestException">It was refused.</exception>
    public JObject Get(string path) => Accepted(path, Send(HttpMethod.Get, path, null));

    /// <inheritdoc cref="Get"/>
    public JObject Post(string path, params (string Name, object Value)[] fields) => Accepted(path, Try(path, fields));

    public (int Status, JObject Body) Try(string path, params (string Name, object Value)[] fields) =>
        Send(
            HttpMethod.Post,
            path,
            new FormUrlEncodedContent(fields.Select(pair => KeyValuePair.Create(pair.Name, $"{pair.Value}")))
        );

    /// <param name="path">Under the clients' part of the back end, unless it begins with "/".</param>
    public (int Status, JObject Body) Send(HttpMethod method, string path, HttpContent? content)
    {
        using var request = new HttpRequestMessage(method, new Uri(new Uri(root, "client/v1/"), path));
        request.Content = content;
        request.Headers.TryAddWithoutValidation("Authorization", token);
        using var response = http.Send(request);
        using var body = new StreamReader(response.Content.ReadAsStream());
        return ((int)response.StatusCode, Json.ParseObject(body.ReadToEnd()));
    }

    private static JObject Accepted(string path, (int Status, JObject Body) answer) =>
        answer.Status == 200 ? answer.Body : throw new HttpRequestException($"{path}: {answer.Status} {answer.Body}");
}

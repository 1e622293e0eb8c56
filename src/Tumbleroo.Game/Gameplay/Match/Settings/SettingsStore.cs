/*
 * Posts forms to a settings back end and hands each result to a callback. Post starts Send and
 * gives its task to MainThread.When, which leads to one Answer whether the request worked or not.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>A development back end that keeps named settings. The game has no built-in address or key for one.</summary>
public sealed class SettingsStore(Uri address, string accessKey)
{
    private static readonly HttpClient http = new();

    /// <summary>
    /// A failed or timed-out request becomes status 0, since reading Result would throw; an HTTP
    /// error keeps its real status and text.
    /// </summary>
    internal void Post(string path, Dictionary<string, string> form, Action<Answer> answered) =>
        MainThread.When(
            Send(path, form),
            sent => answered(sent.IsCompletedSuccessfully ? sent.Result : new Answer(0, "No answer", Succeeded: false))
        );

    private async Task<Answer> Send(string path, Dictionary<string, string> form)
    {
        // A relative path replaces whatever follows the last slash of the address, so a base
        // folder needs its trailing slash.
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(address, path));
        request.Headers.TryAddWithoutValidation("Authorization", accessKey);
        request.Content = new FormUrlEncodedContent(form);

        using var response = await http.SendAsync(request).ConfigureAwait(false);
        var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
        return new Answer((int)response.StatusCode, text, response.IsSuccessStatusCode);
    }

    internal sealed record Answer(int StatusCode, string Text, bool Succeeded);
}

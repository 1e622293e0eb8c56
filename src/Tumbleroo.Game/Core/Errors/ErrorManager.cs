using Newtonsoft.Json;

namespace Tumbleroo.Core;

/// <summary>Turns a coded failure into a popup for the player and a report for the back end.</summary>
public sealed partial class ErrorManager : Singleton<ErrorManager>
{
    public const string ERROR_TITLE = "error_title";

    /// <summary>For each code, what goes before "/content" and "/button" in its popup's terms.</summary>
    public required IReadOnlyDictionary<ErrorCode, string> ErrorTranslationTerm;

    /// <param name="callback">The recovery. It runs once the popup has closed, whatever becomes of the report.</param>
    /// <param name="additionalData">Goes into the report, and receives the code's name.</param>
    public void ReportError(ErrorCode code, Action? callback, JObject? additionalData = null)
    {
        if (!ErrorTranslationTerm.TryGetValue(code, out var term))
            Log.Missing("error term", code.ToString());
        ErrorPopups.Show(term ?? ErrorPopups.RECONNECT, callback);

        additionalData ??= [];
        additionalData[ERROR_TITLE] = code.ToString();
        SendErrorReport((int)code, additionalData.ToString(Formatting.None));
    }

    public void SendErrorReport(int code, string message) =>
        APIClientManager.Instance?.ReportError(code, message, response => OnErrorReported(response, code, message));

    protected override void OnCreate() => TryBecomeKeptInstance();

    private static void OnErrorReported(APIRequest.Response response, int code, string message)
    {
        var report = $"{code} reported: {Secrets.Mask(message)}";
        if (response.Succeeded)
            Log.Info($"Error {report}");
        else
            Log.Error($"Failed to report error {report}");
    }
}

namespace Tumbleroo.Core;

/// <summary>Carries log text to the back end, as an error report that nobody waits for.</summary>
internal static class LogReport
{
    private const int LOG_LINES_CODE = -1;

    /// <summary>Does nothing in a launcher run, which has no back end.</summary>
    public static void Send(string text) => APIClientManager.Instance?.ReportError(LOG_LINES_CODE, text, null);
}

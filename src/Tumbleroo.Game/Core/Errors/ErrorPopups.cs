namespace Tumbleroo.Core;

/// <summary>The one-button popup of a failure, named by what its two terms begin with.</summary>
public static class ErrorPopups
{
    public const string RECONNECT = "ui/error/reconnect";

    public static void Show(string term, Action? onClosed) =>
        GlobalUIManager.Instance?.ShowErrorGenericPopup($"{term}/content", $"{term}/button", onClosed);
}

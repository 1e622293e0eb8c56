namespace Tumbleroo.Startup;

/// <summary>The system's sheet for sending a text to another app. It always calls back, on the main thread.</summary>
public interface IShareSheet
{
    void Share(string title, string subject, string text, Action<ShareResult> done);
}

public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}

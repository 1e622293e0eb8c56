namespace Tumbleroo.Startup;

/// <summary>A desktop has no share sheet: the text goes to the clipboard, ready to paste wherever the player likes.</summary>
public sealed class LocalShareSheet : IShareSheet
{
    public void Share(string title, string subject, string text, Action<ShareResult> done)
    {
        App.Shell.Clipboard = text;
        MainThread.Post(() => done(ShareResult.Shared));
    }
}

namespace Tumbleroo.Startup;

/// <summary>Opens the share sheet, for the screens that send the game's links to other players.</summary>
public sealed class NativeShareManager : Singleton<NativeShareManager>
{
    public required IShareSheet sheet;

    /// <summary>What was shared last, for whoever checks the links that go out.</summary>
    public string LastSharedText { get; private set; } = "";

    public void Share(string title, string subject, string text, Action<ShareResult> done)
    {
        LastSharedText = text;
        sheet.Share(title, subject, text, done);
    }

    protected override void OnCreate() => TryBecomeKeptInstance();
}

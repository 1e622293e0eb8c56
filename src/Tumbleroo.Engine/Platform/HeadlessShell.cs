namespace Tumbleroo.Engine.Platform;

/// <summary>Stands where there is no window: it remembers what was asked of it and gives the answers it was told to.</summary>
public sealed class HeadlessShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    /// <summary>What file dialogs answer; null cancels them.</summary>
    public string? ChosenFile { get; set; }

    public bool IsTakingText { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void ShowOpenFileDialog(string title, FileFilter filter, Action<string?> chosen) =>
        MainThread.Post(() => chosen(ChosenFile));

    public void ShowSaveFileDialog(string title, string defaultName, FileFilter filter, Action<string?> chosen) =>
        ShowOpenFileDialog(title, filter, chosen);

    public void StartTextInput() => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}

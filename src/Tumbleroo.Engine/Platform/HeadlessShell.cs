namespace Tumbleroo.Engine.Platform;

/// <summary>Stands where there is no window: it remembers what was asked of it and gives the answers it was told to.</summary>
public sealed class HeadlessShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    /// <summary>What file dialogs answer; null cancels them.</summary>
    public string? ChosenFile { get; set; }

    /// <summary>As on a machine with no browser and no file dialog.</summary>
    public bool IsBare { get; set; }

    public bool IsTakingText { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!IsBare)
            OpenedUrls.Add(url);
        return !IsBare;
    }

    public void ShowOpenFileDialog(string title, FileFilter filter, Action<string?> chosen, Action unavailable) =>
        MainThread.Post(() =>
        {
            if (IsBare)
                unavailable();
            else
                chosen(ChosenFile);
        });

    public void ShowSaveFileDialog(
        string title,
        string defaultName,
        FileFilter filter,
        Action<string?> chosen,
        Action unavailable
    ) => ShowOpenFileDialog(title, filter, chosen, unavailable);

    public void StartTextInput() => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}

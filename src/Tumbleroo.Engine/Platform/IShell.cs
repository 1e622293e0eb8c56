namespace Tumbleroo.Engine.Platform;

/// <summary>What only the window system can do. Reach it as <see cref="App.Shell"/>.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Hands a web or mail address to the user's own program for it. Any other kind is refused.</summary>
    /// <returns>False when it was refused, or no program on this machine could take it.</returns>
    bool OpenUrl(string url);

    /// <param name="chosen">Called on a later frame, with null if the user cancelled.</param>
    /// <param name="unavailable">Called on a later frame instead, when this machine has no file dialog to show.</param>
    void ShowOpenFileDialog(string title, FileFilter filter, Action<string?> chosen, Action unavailable);

    /// <inheritdoc cref="ShowOpenFileDialog"/>
    void ShowSaveFileDialog(
        string title,
        string defaultName,
        FileFilter filter,
        Action<string?> chosen,
        Action unavailable
    );

    /// <summary>Typing arrives as <see cref="InputKind.Text"/> events only between this and <see cref="StopTextInput"/>.</summary>
    void StartTextInput();

    void StopTextInput();
}

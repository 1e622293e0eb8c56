/*
 * Lets the user pick a settings file, loads it into the live game settings and writes those
 * settings out again. The dialogs answer through callbacks: Open remembers the path and loads,
 * Save writes, and NoDialog tells the user that no dialog could be shown. Loading and saving both
 * run through Attempt, which turns the expected file and JSON errors into a coloured message. The
 * selected path is static, so a new instance of the page can still show and reload it.
 */
using System.IO;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Tumbleroo.Tools;

/// <summary>Loads and saves the whole game settings as a JSON file, in which "#" starts a comment.</summary>
public sealed partial class TestLauncherGameSettingsManager : Component
{
    private static readonly FileFilter JsonFiles = new("JSON", "json");
    private static string selectedSettingsFilePath = "";

    public required TextField selectedSettingsFilePathDisplay;
    public required Label messageDisplay;
    public required Button reloadButton;

    private Tween? currentMessageDisplayTween;

    static TestLauncherGameSettingsManager() => FrameLoop.Resetting += () => selectedSettingsFilePath = "";

    /// <summary>
    /// Removes everything from "#" to the end of the line, also inside a quoted value, so settings
    /// text cannot contain that character. The line break stays, and lines keep their numbers for
    /// parse errors.
    /// </summary>
    [GeneratedRegex("#[^\n]*")]
    private static partial Regex Comment { get; }

    public static string ProcessSettingsJSON(string json) => Comment.Replace(json, "");

    public const string NO_FILE_DIALOG_TERM = "launcher/file/no_dialog";

    public void SelectSettingsFile() => App.Shell.ShowOpenFileDialog("Open File", JsonFiles, Open, NoDialog);

    public void SaveSettingsToFile() =>
        App.Shell.ShowSaveFileDialog("Save Settings File", "TestSettings", JsonFiles, Save, NoDialog);

    public void ReloadSettings() => LoadCurrentSettingsFile();

    protected override void OnStart()
    {
        // Only shows the path and enables the button. The file is not loaded again until the user
        // asks.
        if (selectedSettingsFilePath != "")
            ShowSelectedFile();
    }

    private void Open(string? path)
    {
        // An empty path means that nothing was chosen. The dialog may also answer after this page
        // has been destroyed.
        if (string.IsNullOrEmpty(path) || IsDestroyed)
            return;
        Log.Info($"Path: {path}");
        selectedSettingsFilePath = path;

        // Before loading, so that a broken file can be reloaded once it is mended.
        ShowSelectedFile();
        LoadCurrentSettingsFile();
    }

    private void Save(string? path)
    {
        if (!string.IsNullOrEmpty(path) && !IsDestroyed)
            Attempt(
                () => File.WriteAllText(path, GlobalResources.Required.SerializeSettings().ToString()),
                "Settings Saved",
                "Error when saving settings"
            );
    }

    // Without a desktop portal or a dialog program the buttons would otherwise seem dead.
    private void NoDialog()
    {
        if (!IsDestroyed)
            Notices.Show(new DynamicGenericPopup.PopupText(NO_FILE_DIALOG_TERM));
    }

    /// <summary>
    /// Reads the file from disk each time, so a reload takes up edits made since the last one.
    /// </summary>
    private void LoadCurrentSettingsFile() =>
        Attempt(
            () =>
            {
                var text = File.ReadAllText(selectedSettingsFilePath);
                Log.Info($"FILE: {text}");
                var json = ProcessSettingsJSON(text);
                Log.Info(json);
                // The text is parsed before DeserializeSettings is called, so malformed JSON
                // leaves the current settings as they were.
                GlobalResources.Required.DeserializeSettings(Json.ParseObject(json));
                reloadButton.Interactable = true;
                Log.Info("Interactable");
            },
            "Settings loaded",
            "Error when loading settings"
        );

    private void ShowSelectedFile()
    {
        selectedSettingsFilePathDisplay.Text = selectedSettingsFilePath;
        reloadButton.Interactable = true;
        Log.Info($"Interactable {selectedSettingsFilePath}");
    }

    private void Attempt(Action work, string success, string failure)
    {
        // The success message appears only if the work ends without an exception. Exceptions
        // outside the three kinds named below are passed on to the caller.
        try
        {
            work();
            PunchMessageDisplay(success, new Color(0, 1, 0));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"ERROR: {exception.Message}");
            PunchMessageDisplay(failure, new Color(1, 0, 0));
        }
    }

    private void PunchMessageDisplay(string message, Color color)
    {
        // Stops the punch or the fade of the previous message, which would otherwise go on
        // changing the new one. The scale is then reset, as a stopped punch can leave it between
        // sizes.
        currentMessageDisplayTween?.Kill();
        (messageDisplay.Text, messageDisplay.Color, messageDisplay.Transform.LocalScale) = (
            message,
            color,
            Vector3.One
        );
        // The field holds the punch first and the fade to transparent after it, so Kill reaches
        // whichever is running.
        currentMessageDisplayTween = messageDisplay
            .Transform.PunchScale(new Vector3(1.2f), 0.5f, vibrato: 1, elasticity: 0.2f)
            .OnComplete(() => currentMessageDisplayTween = messageDisplay.TweenAlpha(0, 1));
    }
}

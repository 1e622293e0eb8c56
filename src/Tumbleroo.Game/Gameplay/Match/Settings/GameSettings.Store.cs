/*
 * Moves the settings to and from a SettingsStore as JSON text under settingsName. The upload sends
 * what Serialize builds, without the mode; the download passes its answer to ApplyDownload, which
 * hands the text to Deserialize.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed partial class GameSettings
{
    /// <summary>Stores the settings, less the mode, on a development back end under <see cref="settingsName"/>.</summary>
    public void UploadSettingsToDB(SettingsStore store)
    {
        var document = Serialize();
        // Serialize builds a new document on each call, so removing keys leaves the live settings
        // alone. With no mode in the stored text, a later download keeps the mode then in use.
        document.Remove(GAME_MODE);
        document.Remove(GAME_MODE_SETTINGS);
        var text = document.ToString(Formatting.None);
        Log.Info(text);

        store.Post(
            "server/v1/gamesettings/save",
            new() { ["name"] = settingsName, ["settings"] = text },
            answer =>
            {
                Log.Info("Settings uploaded");
                Log.Info($"{answer.StatusCode}, {answer.Text}, {answer.Succeeded}");
            }
        );
    }

    public void DownloadSettingsFromDB(SettingsStore store) =>
        store.Post("server/v1/gamesettings/get", new() { ["name"] = settingsName }, ApplyDownload);

    /// <summary>
    /// A failed answer is logged and changes nothing.
    /// </summary>
    private void ApplyDownload(SettingsStore.Answer answer)
    {
        if (!answer.Succeeded)
        {
            Log.Error($"Settings not downloaded: {answer.StatusCode}, {answer.Text}");
            return;
        }

        Log.Info("Settings downloaded");
        try
        {
            var settings = Json.ParseObject(answer.Text)["settings"]?.ToString() ?? "";
            Log.Info($"{characterSettings.name}, {settings}");
            Deserialize(settings);
        }
        catch (JsonException exception)
        {
            // Covers both an unreadable answer and a document that Check rejects; Check runs
            // before the first sheet is written.
            Log.Error($"Downloaded settings not applied: {exception.Message}");
        }
    }
}

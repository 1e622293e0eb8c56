/*
 * Deals with the network going down on a client. ShutdownBegin silences the effects until the next
 * scene has loaded, stops the music and, unless the exit was asked for, shows a popup that leads
 * back to signing in. HandleLog, attached to the log while this listener lives, notes when the
 * last error came, and that time decides which message the popup carries.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed partial class ClientCallbacks
{
    /// <summary>A shutdown this soon after an error is put down to that error.</summary>
    private const float TIME_TO_SHOW_ERROR_POPUP_AFTER_LAST_ERROR_HAPPENED = 1;

    private const string EFFECTS_VOLUME = "SFXVolume";

    public required AudioMixer audioMixer;

    /// <summary>
    /// Before any error the time since the last one is infinite, so a shutdown in the first second
    /// isn't put down to one.
    /// </summary>
    private float timeWhenLastErrorLogged = float.NegativeInfinity;

    /// <summary>
    /// Leaving the game scene counts as asking, except in single player after an API error, where
    /// the player still gets the popup.
    /// </summary>
    private bool ShutdownWasAskedFor =>
        GameController.Instance is { ExitingGameScene: true }
        && !(isSinglePlayer && ServerGameController.Instance is { APIErrorOccurred: true });

    public override void ShutdownBegin(DisconnectReason reason)
    {
        if (!isClient)
            return;

        SetMuteAudioMixerGroupsWhenDisconnected(true);
        MatchScenes.AfterNextLoad(() => SetMuteAudioMixerGroupsWhenDisconnected(false));
        Log.Info($"SHUTDOWN BEGIN {reason}");
        GameplayMusicManager.Main?.StopMusic();

        // Muting and stopping the music come before this, as they apply to a wanted exit too.
        if (ShutdownWasAskedFor)
            return;
        // After an error at 20 seconds, a shutdown at 20.6 is shown as a sync error and one at 21
        // as a plain disconnection.
        if (Clock.Time - timeWhenLastErrorLogged < TIME_TO_SHOW_ERROR_POPUP_AFTER_LAST_ERROR_HAPPENED)
            ShowShutdownPopup("ui/error/gp/sync_error", "ui/error/gp/sync_error_ok");
        else
            ShowShutdownPopup("ui/error/disconnected/content", "ui/error/disconnected/button");
    }

    private static void ShowShutdownPopup(string contentTerm, string buttonTerm) =>
        GlobalUIManager.Instance?.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                content = new(contentTerm, null, DynamicGenericPopup.PopupTextFont.RUBIK_BOLD),
                button1 = new(new(buttonTerm, null, DynamicGenericPopup.PopupTextFont.RUBIK_BOLD_UNDERLINE)),
                onDismissed = ExitMatchAfterShutdownForced,
                doErrorShake = true,
                openSFX = DynamicGenericPopup.PopupSFX.ERROR,
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );

    private static void ExitMatchAfterShutdownForced()
    {
        // The music player survives the scene change, and would take the race's pitch and filter
        // with it.
        ClientGameController.ResetLastingEffects();
        GameplayMusicManager.Ambience?.StopMusic();
        MatchScenes.SignInAgain();
    }

    private void HandleLog(LogEntry entry)
    {
        if (entry.Level is LogLevel.Error or LogLevel.Exception)
            timeWhenLastErrorLogged = Clock.Time;
    }

    private void SetMuteAudioMixerGroupsWhenDisconnected(bool mute)
    {
        // With effects switched off the mixer is left alone, since the 0 written on unmuting would
        // make them audible.
        if (ClientManager.Instance is { SFXOn: true })
            audioMixer.SetFloat(EFFECTS_VOLUME, mute ? AudioMixer.SILENT_DECIBELS : 0);
    }
}

using System.Runtime;

namespace Tumbleroo.Gameplay.Match;

public sealed partial class ClientGameController
{
    private const float AMBIENCE_FADE_OUT_TIME = 2;
    private const float MUSIC_DELAY = 0.1f;

    private int lastCountdownNumberShown;

    // The frames drawn when the countdown began; the memory is settled once the first of its frames has been drawn.
    private int? framesDrawnAtCountdown;

    private static GameplayCanvas Hud => GameplayCanvas.Required;

    private void OnCountdownStarted(float remaining)
    {
        Hud.SetStartCountdownVisisility(true);
        Log.Info($"COUNTDOWN STARTED: {remaining}");
        lastCountdownNumberShown = (int)remaining;
        GameplayMusicManager.Ambience?.FadeVolume(on: false, AMBIENCE_FADE_OUT_TIME);

        // Nobody moves yet, and building the level has left garbage that would otherwise be collected in mid-race.
        if (Display.IsDrawing)
        {
            GC.Collect();
            framesDrawnAtCountdown = Display.FramesDrawn;
        }
    }

    /// <summary>
    /// The countdown's first drawn frame is the first to show the whole race: it takes the racers' pictures and puts
    /// what the level shows on the GPU, and leaves their working copies behind, large ones among them that only a full
    /// collection frees. Nobody moves yet, so the heaps are compacted and the C heap's free pages given back, once.
    /// </summary>
    private void SettleMemoryAfterFirstDraw()
    {
        if (framesDrawnAtCountdown is not { } before || Display.FramesDrawn == before)
            return;
        framesDrawnAtCountdown = null;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private void OnCountdownUpdated(float remaining)
    {
        var number = (int)remaining;
        Hud.ScaleStartCountdown(remaining - number);
        if (!Hud.CountdownDisplayIsActive() || number <= 0 || number == lastCountdownNumberShown)
            return;

        lastCountdownNumberShown = number;
        Hud.SetStartCountdownToTime(number);
        globalSFXManager.PlaySFX(number == 1 ? "RaceStart" : "CountdownNumber");
    }

    private void OnCountdownFinished()
    {
        // A countdown that drew nothing, as in a minimised window, leaves no settling for the race, where it would show.
        framesDrawnAtCountdown = null;
        Hud.SetStartCountdownVisisility(false);
        GameModeControllerClient?.OnCountdownFinished();

        // As its own host, this process has started every racer already.
        if (!GlobalResources.IsSinglePlayer && ClientControlledRunnerPlayer.Local is { } local)
        {
            ReportFirstOnlineRace(AnalyticsEventNames.FTUE.Tutorial_Race_Pass_Race_Start);
            GameController.MakeCharacterStartRunning(local.Character);
        }

        Delay.Call(
            MUSIC_DELAY,
            () => GameplayMusicManager.Main?.PlayMusic(musicToPlay, GameplayMusicManager.NO_FADE),
            this
        );
    }

    private void OnRemainingTimeUpdated(float elapsed)
    {
        if (elapsed > gameController.FinalCountdownTime)
        {
            if (!GlobalResources.IsSinglePlayer)
                gameController.SetRaceFinished();
            HideItemButton();
        }

        if (elapsed >= gameController.TimeToShowFinalCountdown && !Hud.RemainingTimeToFinishRaceDisplayIsActive())
            Hud.ActivateRemainingTimeToFinishRaceDisplay();
        if (IsWatched(TickManager.CurrentRunnerPlayerUpdating))
            Hud.SetRemainingTimeToFinishRace(gameController.FinalCountdownTime - elapsed);
    }

    private bool IsWatched(RunnerPlayer? racer) =>
        racer is not null
        && (
            racer.IsMyPlayer
            || GlobalResources.IsSinglePlayer && racer == PlayerSpectationManager.CurrentSpectatedRunnerPlayer
        );
}

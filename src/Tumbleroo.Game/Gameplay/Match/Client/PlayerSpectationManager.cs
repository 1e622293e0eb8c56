/*
 * Takes the racers in order of position, darkens the screen, and after DARK_TIME enters spectator
 * mode on a first racer. From then on a touch outside the UI or the space key moves to another,
 * through OnFrame, which the owner must call each frame. Each switch moves the camera, the audio
 * listener and the HUD together.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>Lets a player whose race is over watch the others.</summary>
public sealed class PlayerSpectationManager
{
    private const float DARK_TIME = 0.5f;

    private RunnerPlayer?[] playersToSpectate = [];
    private int currentSpectedPlayerIndex;

    public event Action? OnSpectationModeEntered;

    public RunnerPlayer? CurrentSpectatedRunnerPlayer { get; private set; }

    public bool SpectatorModeIsInitialized { get; private set; }

    private static RunnerFollowPlayerCameraController Camera => RunnerFollowPlayerCameraController.Required;

    public void StartSpectatorMode(RunnerPlayer?[] playersByPosition)
    {
        playersToSpectate = playersByPosition;
        // Also fails when there is no match at all.
        if (GameController.Instance is not { RaceFinished: false, ExitingGameScene: false } match)
            return;

        Camera.SetDarkScreen(true);
        Delay.Call(DARK_TIME, EnterSpectatorMode, match);
    }

    /// <summary>One step towards the leader, and from there round to the last. Finished racers are skipped.</summary>
    public void SpectateNextPlayer()
    {
        if (!SpectatorModeIsInitialized)
            return;

        var count = playersToSpectate.Length;
        for (var tries = 0; tries < count; tries++)
        {
            // Adding count - 1 steps back by one without going negative. With four racers the
            // index goes from 0 to 3, so the first one tried is the last in the race, then 2, 1
            // and 0.
            currentSpectedPlayerIndex = (currentSpectedPlayerIndex + count - 1) % count;
            var racer = playersToSpectate[currentSpectedPlayerIndex];
            if (
                racer is { HasFinishedTheRace: false, Entity.IsAttached: true }
                && racer != CurrentSpectatedRunnerPlayer
            )
            {
                Spectate(racer);
                return;
            }
        }
    }

    public void OnFrame()
    {
        if (Controls.TouchBegan && !UIInput.IsOverUI(Controls.TouchOrigin) || Controls.WasPressed(Key.Space))
            SpectateNextPlayer();
    }

    private static void SetListening(RunnerPlayer? racer, bool isListening) =>
        racer?.Components.AudioListener.SceneObject.Get<AudioListener>()?.Enabled = isListening;

    private void EnterSpectatorMode()
    {
        // Must be set first, as SpectateNextPlayer does nothing without it.
        SpectatorModeIsInitialized = true;
        SpectateNextPlayer();
        Camera.HasFinished = false;
        // The jump to the new racer happens while the screen is still dark.
        Camera.Teleport();
        GameplayCanvas.Instance?.HideRaceFinishedForLocalPlayerMessage();
        Camera.SetDarkScreen(false);
        OnSpectationModeEntered?.Invoke();
    }

    private void Spectate(RunnerPlayer racer)
    {
        // On the first switch nobody is being watched yet, so the local racer's listener is the
        // one to turn off.
        SetListening(CurrentSpectatedRunnerPlayer ?? ClientControlledRunnerPlayer.Local, false);
        CurrentSpectatedRunnerPlayer = racer;
        racer.InitCamera();
        SetListening(racer, true);
        GameplayCanvas.Instance?.SpectatePlayer(racer.PlayerName, racer.PlayerColor.ToHex());
    }
}

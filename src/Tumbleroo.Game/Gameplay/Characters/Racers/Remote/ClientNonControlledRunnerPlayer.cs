namespace Tumbleroo.Gameplay.Characters;

/// <summary>Another player's racer on a client. It is never simulated, only shown where the host says it is.</summary>
public sealed partial class ClientNonControlledRunnerPlayer : RunnerPlayer
{
    private const float STILL = 1e-10f;

    /// <summary>The network writes the replicated pose here, so that only this class moves the racer.</summary>
    private readonly Transform synchronizedTransformBuffer = new SceneObject("Replicated pose").Transform;

    private Vector3 previousPosition;
    private float currentPing;
    private float extrapolationAlpha;
    private bool extrapolationBegan;
    private Tween? extrapolationFade;

    public ClientNonControlledRunnerPlayer(RunnerPlayerManager playerManager)
        : base(playerManager)
    {
        // It is posed in every frame, not in every tick.
        playerManager.Get<TickSmoothing>()?.Enabled = false;
    }

    private static CharacterSettings Settings => CharacterSettings.Instance;

    private Vector3 ReplicatedPosition => synchronizedTransformBuffer.Position;

    private Quaternion ReplicatedRotation => synchronizedTransformBuffer.Rotation;

    /// <summary>Goes on showing a racer that the host has taken from this client.</summary>
    public static ClientNonControlledRunnerPlayer Replacing(RunnerPlayer previous)
    {
        var proxy = new ClientNonControlledRunnerPlayer(previous.PlayerManager);
        proxy.TakeSeatOf(previous);
        proxy.FollowHostFrom(previous.Transform.Position, previous.Transform.Rotation);
        return proxy;
    }

    public override void Attached()
    {
        base.Attached();
        FollowHostFrom(State.Transform.Position, State.Transform.Rotation);
    }

    public override void OnFrame() => PathManager.SetExternalPlayerPathPercentage(State.RaceProgress, State.CurrentLap);

    public override void OnLateFrame()
    {
        base.OnLateFrame();
        AnimatorController?.Speed = State.AnimSpeed;
        UpdateAttachAlpha();
        UpdatePosition();
        UpdatePose();
    }

    protected override void PlayerFinishedTheRace()
    {
        if (!GlobalResources.disableFinishRace)
            FadeExtrapolation(1, 0);
    }

    private void FollowHostFrom(Vector3 position, Quaternion rotation)
    {
        synchronizedTransformBuffer.SetPose(position, rotation);
        State.Transform.Bind(synchronizedTransformBuffer);
    }

    // The host's word on others is a round trip old. Towards the finish they are shown where they must be by now,
    // or the player would see a win where the host sees a loss.
    private void UpdatePosition()
    {
        if (extrapolationBegan && !GlobalResources.disableFinishRace)
        {
            Extrapolate();
            return;
        }

        if (!GlobalResources.disableFinishRace && IsNearFinish())
        {
            extrapolationBegan = true;
            previousPosition = ReplicatedPosition;
            FadeExtrapolation(0, 1);
        }
        Transform.Position = ReplicatedPosition;
    }

    private bool IsNearFinish() =>
        GameSettings.Instance.gameModeSettings is GMBruzzRaceSettings race
        && PathManager.CurrentLap == race.numLaps
        && PathManager.ReceivedProgressFromNextLap
        && !HasFinishedTheRace
        && (1 - PathManager.PathPercentage) * Path.RacePathInstance.TotalDistance
            < Settings.nonControlledPlayerExtrapolationDistanceToGoalToActivate;

    private void Extrapolate()
    {
        var moved = ReplicatedPosition - previousPosition;
        if (moved.LengthSquared() < STILL || Clock.Delta == 0)
            return;
        previousPosition = ReplicatedPosition;

        // A teleport is no velocity to run ahead with.
        var velocity = (moved / Clock.Delta).ClampLength(Settings.maxSpeed);
        var ping =
            (MatchNetwork.HostConnection?.Ping ?? 0) + Settings.nonControlledPlayerExtrapolationPingExtraIncrement;
        currentPing = Scalar.Lerp(currentPing, ping, Settings.nonControlledPlayerExtrapolationPingLerpFactor);
        Transform.Position = Vectors.LerpClamped(
            Transform.Position,
            ReplicatedPosition + velocity * (currentPing * extrapolationAlpha),
            Settings.nonControlledPlayerExtrapolationLerpFactor
        );
    }

    private void FadeExtrapolation(float from, float to)
    {
        extrapolationFade?.Kill();
        extrapolationFade = Tween.Value(
            PlayerManager,
            from,
            to,
            Settings.nonControlledPlayerExtrapolationAlphaLerpTime,
            alpha => extrapolationAlpha = alpha
        );
    }
}

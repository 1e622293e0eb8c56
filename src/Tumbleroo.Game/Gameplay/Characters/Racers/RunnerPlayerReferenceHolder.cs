namespace Tumbleroo.Gameplay.Characters;

/// <summary>The parts of a racer's object that are for the eye and the ear.</summary>
public sealed class RunnerPlayerReferenceHolder : Component
{
    public required WorldText playerNameDisplay;

    /// <summary>Picks the player's own racer out of the pack.</summary>
    public required SceneObject ownRacerPointer;
    public required SFXManager oneShotSFXManager;
    public required SFXManager loopingSFXManager;
    public required PlayerCharacterFXManager fxManager;

    /// <summary>Carries a disabled listener, which the local racer switches on.</summary>
    public required Transform audioListener;
    public required Transform cameraFollowPoint;
    public required Transform centerTransform;

    public WorldText PlayerNameDisplay => playerNameDisplay;

    public SFXManager OneShotSFXManager => oneShotSFXManager;

    public SFXManager LoopingSFXManager => loopingSFXManager;

    public PlayerCharacterFXManager FXManager => fxManager;

    public Transform AudioListener => audioListener;

    public Transform CameraFollowPoint => cameraFollowPoint;

    public Transform CenterTransform => centerTransform;
}

/*
 * Launches a runner and shows the launch by two separate routes. OnCreate registers
 * OnApplyCollisionEffect with the collision applier, and that callback writes velocity and facing
 * into the effect. Activate touches no runner and only plays the burst, the sound and Sprung.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Throws racers in a set direction.</summary>
public sealed class Springboard : LevelEntityBehaviour, IActivableEntity
{
    /// <summary>Degrees anticlockwise from its own up axis.</summary>
    public float jumpAngle;
    public required float jumpPower;
    public bool directionIsRight = true;
    public required ParticleSystem activationFX;

    private AudioSource audioSource = null!;
    private readonly FeedbackLimiter feedback = new();

    /// <summary>Raised with the burst, for the model to spring.</summary>
    public event Action? Sprung;

    public bool OnApplyCollisionEffect(InteractionEffect effect, CharacterCoreController character)
    {
        var launch = (SetVelocityEffect)effect;
        // Turns the board's own up axis, so tilting the board tilts the throw too. On an upright
        // board a jumpAngle of 90 points left, and a jumpPower of 10 with a multiplier of 1.5
        // gives a speed of 15.
        launch.Velocity =
            Rotations.Euler(0, 0, jumpAngle).Rotate(Transform.Up) * jumpPower * character.GlobalSpeedMultiplier;
        (launch.SetRunningRight, launch.RunningRight) = (true, directionIsRight);
        return true;
    }

    public void Activate(Interaction interaction)
    {
        // When the limiter refuses, Sprung is not raised either, so the model stays in step with
        // the burst.
        if (!feedback.TryShow(interaction))
            return;
        activationFX.Play();
        audioSource.Play();
        Sprung?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioSource = this.Require<AudioSource>();
        this.Require<CollisionEffectApplier>()
            .SetOnObtainEffectDelegate(InteractionEffectType.SET_VELOCTY, OnApplyCollisionEffect);
    }
}

/*
 * Lets a step through on the host alone, and there only while the button is ready, then leaves the
 * timing of the switch to EntityActivator and adds the particles, sound and cap movement.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Switches its entities when a racer steps on it. Only the host decides that one has.</summary>
public sealed class FloorButton : EntityActivator, IActivableEntity
{
    /// <summary>The moving cap.</summary>
    public required Transform button;
    public required float deactivatedButtonHeight;
    public required float activatedButtonHeight;
    public float buttonMoveSpeed = 0.6f;
    public ParticleSystem? activatedParticleSystem;
    public AudioSource? activatedAudioSource;

    public override int OrderPriority => -3;

    public void Activate(Interaction interaction)
    {
        ActivateActivator(interaction);
        if (!GlobalResources.IsWorkingAsClient)
            return;
        // A client may replay a tick, so the burst plays in its first execution alone.
        if (TickManager.CurrentTickIsFirstExecution && activatedParticleSystem is not null)
        {
            Log.Info("Play particles");
            activatedParticleSystem.Play();
        }
        activatedAudioSource?.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Require<CollisionEffectApplier>()
            .SetOnObtainEffectDelegate(
                InteractionEffectType.ACTIVATE_ENTITY,
                (_, _) => MatchNetwork.IsHost && CanBeActivated
            );
    }

    protected override void OnFrame()
    {
        // With a delay, the activation frame lies in the future, so CanBeActivated turns false at
        // once: the cap stays down through the delay as well as the hold time.
        var target = CanBeActivated ? deactivatedButtonHeight : activatedButtonHeight;
        button.LocalPosition =
            Vector3.Up * Scalar.MoveTowards(button.LocalPosition.Y, target, buttonMoveSpeed * Clock.Delta);
    }
}

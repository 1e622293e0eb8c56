/*
 * Runs a column of air whose physics and looks are switched apart. UpdateTimeDependentEntity sets
 * the collider at each simulated step, while the activation overrides call SetBlowing for
 * particles and sound. OnFrame turns the paddles by frame time, which has no effect on the
 * collider.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Lifts racers in a column of air while it is active.</summary>
public sealed class WindFan : ActivableEntity
{
    /// <summary>The column's height.</summary>
    public required float length;
    public bool directionIsRight;

    /// <summary>Degrees a second.</summary>
    public required float rotationSpeed;
    public bool rotate1 = true;
    public bool rotate2 = true;
    public required Transform paddlesParent1;
    public required Transform paddlesParent2;
    public required ParticleSystem[] particlesToShorten;

    /// <summary>From the column's height to the factor on its particles' lifetime.</summary>
    public required Curve whirlwindHeightPerLength;
    public float volumeToFadeIn = 0.55f;
    public float volumeFadeTime = 1;

    private AudioSource? audioSource;
    private Collider collider = null!;

    public void UpdateFan() => this.Require<BoxCollider>().FitColumn(length);

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        SetBlowing(true);
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        SetBlowing(false);
    }

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        // Not limited to first executions, so a replayed step also sets the collider from the
        // activation state that the base call leaves.
        collider.Enabled = CurrentlyActivated;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (audioSource, collider) = (this.GetInChildren<AudioSource>(), this.Require<Collider>());
        // Assigns the factor outright, so whatever scale the particles had before is replaced.
        foreach (var particles in particlesToShorten)
            particles.LifetimeScale = whirlwindHeightPerLength.Evaluate(length);
    }

    protected override void OnFrame()
    {
        // Paddles are only for show, so a peer that draws nothing skips them, and they stand still
        // while the fan is off.
        if (!CurrentlyActivated || !Display.IsDrawing)
            return;
        // Scaling by the frame's duration keeps the speed independent of frame rate: 360 degrees a
        // second over a frame of 0.02 turns them by 7.2.
        var turn = Vector3.Up * rotationSpeed * Clock.Delta;
        if (rotate1)
            paddlesParent1.Rotate(turn);
        if (rotate2)
            paddlesParent2.Rotate(turn);
    }

    private void SetBlowing(bool blows)
    {
        foreach (var particles in particlesToShorten)
            particles.SetPlaying(blows);
        // The volume fades in and out instead of jumping. A fan with no particles listed leaves
        // its volume alone, and one without an audio source is accepted.
        if (particlesToShorten.Length > 0)
            audioSource?.FadeTo(blows ? volumeToFadeIn : 0, volumeFadeTime);
    }
}

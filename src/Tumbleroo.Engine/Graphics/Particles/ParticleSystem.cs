/*
 * Runs the life of the particles: Play starts a run, and each late frame Advance ages and moves
 * the living ones, then emits what the run has come to owe. Bursts, the rate and outside callers
 * go through the Emit methods, which note the emission and then Spawn. Particles live in the
 * emitter's space when FollowsEmitter is set and in the world otherwise, and emitting, gravity and
 * drawing must agree on that. The static count of living particles is shared by the systems, so
 * adding or removing one must change it too.
 */
using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// Emits and moves particles. Playing, stopping and clearing reach the systems under it too. Where nothing is drawn it
/// makes no particles, but keeps time so that <see cref="IsPlaying"/> is the same.
/// </summary>
public sealed partial class ParticleSystem : WorldRenderer
{
    private const float PREWARM_STEP = 0.1f;

    /// <summary>Alive in all systems together, kept to <see cref="Quality.ParticleBudget"/>.</summary>
    private static int aliveEverywhere;

    private readonly List<Particle> particles = [];

    static ParticleSystem() => FrameLoop.Resetting += () => aliveEverywhere = 0;

    private float runTime;
    /// <summary>
    /// The fraction of a particle that Rate has earned but not yet emitted, carried to the next
    /// step.
    /// </summary>
    private float owedByRate;
    /// <summary>
    /// An upper bound taken from the longest possible life, not from the particles, so it also runs
    /// where none are made.
    /// </summary>
    private float secondsUntilEmpty;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or a particle may still be alive.</summary>
    public bool IsPlaying => IsEmitting || secondsUntilEmpty > 0;

    public int ParticleCount => particles.Count;

    /// <summary>Alive in all systems together.</summary>
    public static int AliveEverywhere => aliveEverywhere;

    private float LongestLife => Lifetime.Max * LifetimeScale;

    /// <summary>Starts a run. A looping system that is emitting just carries on.</summary>
    public void Play() => ForFamily(static system => system.Begin());

    /// <summary>Stops emitting, and lets the particles live out their lives.</summary>
    public void Stop() => ForFamily(static system => system.IsEmitting = false);

    public void Clear() => ForFamily(static system => system.RemoveParticles());

    public void SetPlaying(bool isPlaying)
    {
        if (isPlaying)
            Play();
        else
            Stop();
    }

    /// <summary>
    /// May make fewer than asked, since Spawn drops what exceeds the limits. A count of zero or
    /// less does not prolong IsPlaying.
    /// </summary>
    public void Emit(int count)
    {
        if (count <= 0 || !NoteEmission())
            return;
        var matrix = EmitterMatrix();
        for (var i = 0; i < count; i++)
        {
            var (position, direction) = Shape.Pick();
            Spawn(Vector3.Transform(position, matrix), Vector3.TransformNormal(direction * Speed.Pick(), matrix));
        }
    }

    /// <summary>One particle with a velocity in the world, from a point in the world or else from the emitter.</summary>
    public void Emit(Vector3 velocity, Vector3? position = null)
    {
        if (!NoteEmission())
            return;
        if (FollowsEmitter)
            Spawn(
                position is { } point ? Transform.ToLocalPoint(point) : default,
                Transform.ToLocalDirection(velocity)
            );
        else
            Spawn(position ?? Transform.DrawnPosition, velocity);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            // Where nothing is drawn, only playing keeps time; a match server holds hundreds of idle systems.
            if (!Display.IsDrawing)
                PauseLateFrames();
            return;
        }
        // Holds only at the start of a run with nothing left alive. The steps cover one longest
        // life: 0.25 seconds takes three steps of 0.1.
        if (Prewarms && Loops && IsEmitting && secondsUntilEmpty <= 0 && runTime == 0 && Display.IsDrawing)
        {
            for (var time = 0f; time < LongestLife; time += PREWARM_STEP)
                Advance(PREWARM_STEP);
        }
        Advance(UsesRealTime ? Clock.RealDelta : Clock.Delta);
        if (DestroysWhenDone && !IsPlaying)
            SceneObject.Destroy();
    }

    /// <summary>
    /// Removing the particles also gives their share of the common budget back to the other
    /// systems.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        RemoveParticles();
    }

    private void ForFamily(Action<ParticleSystem> action)
    {
        using var family = ScratchList<ParticleSystem>.Rent();
        action(this);
        foreach (var system in this.GetAllInChildren(results: family.Items))
        {
            if (system != this)
                action(system);
        }
    }

    /// <summary>
    /// Restarting a run that does not loop resets its clock and leaves living particles alone. Late
    /// frames must resume here, because an idle system may have paused them.
    /// </summary>
    private void Begin()
    {
        if (!IsEmitting || !Loops)
            (IsEmitting, runTime, owedByRate) = (true, 0, 0);
        ResumeLateFrames();
    }

    private void RemoveParticles()
    {
        aliveEverywhere -= particles.Count;
        particles.Clear();
        secondsUntilEmpty = 0;
    }

    /// <summary>
    /// The order matters: emitting last lets new particles start at age 0, unmoved, and lets
    /// NoteEmission set the full longest life after this step's time has been taken off.
    /// </summary>
    private void Advance(float seconds)
    {
        secondsUntilEmpty -= seconds;
        Move(seconds);
        if (IsEmitting)
            EmitDue(seconds);
    }

    private void EmitDue(float seconds)
    {
        var end = runTime + seconds;
        foreach (var burst in Bursts)
        {
            // The start counts and the end does not, so a burst at time 0 fires in the first step,
            // and one that falls on the border of two steps fires once.
            if (burst.Time >= runTime && burst.Time < end)
                Emit(burst.Count);
        }

        owedByRate += Rate * Quality.ParticleDensity * seconds;
        // With 1.6 owed, one particle is emitted and 0.6 stays; another 1.6 then makes 2.2, which
        // emits two and leaves 0.2. Slow rates thus hold at any frame rate.
        Emit((int)owedByRate);
        owedByRate %= 1;

        runTime = end < Duration ? end : 0;
        IsEmitting = Loops || end < Duration;
    }

    private void Move(float seconds)
    {
        var fall = new Vector3(0, -Gravity * seconds, 0);
        // Gravity pulls down in the world, so it is turned into the emitter's space when the
        // velocities are kept there.
        if (FollowsEmitter && Gravity != 0)
            fall = Transform.ToLocalDirection(fall);
        // Exponential, so that two half steps slow a particle as much as one whole step.
        var slowing = MathF.Exp(-Drag * seconds);

        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Degrees += particle.Spin * seconds;
            if (Cage is { } cage)
                Bounce(ref particle, cage);
            // Closes the gaps in place and keeps the order. The write index never passes the one
            // being read, so no unread particle is overwritten.
            if (particle.Age < particle.Lifetime)
                all[kept++] = particle;
        }
        // Must come before SetCount, while the list still has its old length.
        aliveEverywhere -= particles.Count - kept;
        CollectionsMarshal.SetCount(particles, kept);
    }

    /// <summary>
    /// Puts a particle that left the cage back on the wall and mirrors its velocity without loss:
    /// past a wall on the x axis, (3, 1, 0) becomes (-3, 1, 0).
    /// </summary>
    private static void Bounce(ref Particle particle, Bounds cage)
    {
        var inside = cage.ClosestPoint(particle.Position);
        if (inside == particle.Position)
            return;
        particle.Velocity = Vector3.Reflect(particle.Velocity, Vector3.Normalize(inside - particle.Position));
        particle.Position = inside;
    }

    /// <summary>True when the particles should really be made.</summary>
    private bool NoteEmission()
    {
        // Noted before asking whether anything is drawn, so that IsPlaying lasts as long either
        // way.
        secondsUntilEmpty = MathF.Max(secondsUntilEmpty, LongestLife);
        ResumeLateFrames();
        return Display.IsDrawing;
    }

    private Matrix4x4 EmitterMatrix() => FollowsEmitter ? Matrix4x4.Identity : Transform.DrawnMatrix;

    private void Spawn(Vector3 position, Vector3 velocity)
    {
        if (particles.Count >= MaxParticles || aliveEverywhere >= Quality.ParticleBudget)
            return;
        aliveEverywhere++;
        // Picks the palette colour, apart from the particle's own Seed. Staying below 1 keeps the
        // index in range: four colours give at most 3.996, so index 3.
        var seed = Spread.Between(0, 0.999f);
        particles.Add(
            new Particle
            {
                Position = position,
                Velocity = velocity,
                Color = Palette.Length == 0 ? StartColor : StartColor * Palette[(int)(seed * Palette.Length)],
                Size = Size.Pick(),
                Degrees = Rotation.Pick(),
                Spin = Spin.Pick(),
                Lifetime = Lifetime.Pick() * LifetimeScale,
                Seed = Spread.Between(0, 0.999f),
            }
        );
    }
}

/*
 * Keeps the data of a jump to target and plays its effects, without moving the racer itself.
 * Activate plays both sounds at once and leaves the two flashes to a delayed Flash.
 * FindNearestPathNodes fills the respawn nodes separately; OnCreate does not call it, so they stay
 * null until it runs or they are assigned.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Holds where a racer reappears, and flashes at both ends. The racer's state does the moving.</summary>
public sealed class Teleporter : LevelEntityBehaviour, IActivableEntity
{
    public required Transform target;

    /// <summary>Whether a racer is turned to <see cref="runningRight"/> on arrival.</summary>
    public bool setRunningRight;
    public bool runningRight;

    /// <summary>The idle swirl, which plays by itself.</summary>
    public ParticleSystem? teleporterActivated;
    public required ParticleSystem teleportFlash;
    public required ParticleSystem teleportTargetFlash;

    private AudioSource audioSource = null!;
    private AudioSource targetAudioSource = null!;
    private readonly FeedbackLimiter feedback = new();

    public Transform Target => target;
    public bool SetRunningRight => setRunningRight;
    public bool RunningRight => runningRight;
    public RacePathNode? RespawnRacePathNode { get; set; }
    public RocketPathNode? RespawnRocketPathNode { get; set; }

    public void Activate(Interaction interaction)
    {
        if (!feedback.TryShow(interaction))
            return;
        audioSource.Play();
        targetAudioSource.Play();
        var settings = CharacterSettings.Instance;
        // Waits out both phases of the move, so times of 0.2 and 0.3 put the flashes 0.5 after the
        // sounds. A refused interaction has already returned and schedules nothing.
        Delay.Call(settings.teleportingFloatingStillTime + settings.teleportingLerpTime, Flash, this);
    }

    public void FindNearestPathNodes()
    {
        // A path without nodes of this type yields null, and the node found earlier is then kept.
        RespawnRacePathNode = NearestOn<RacePathNode>(Path.RacePathInstance) ?? RespawnRacePathNode;
        RespawnRocketPathNode = NearestOn<RocketPathNode>(Path.RocketPathInstance) ?? RespawnRocketPathNode;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (audioSource, targetAudioSource) = (this.Require<AudioSource>(), target.Require<AudioSource>());
        teleportTargetFlash.Transform.Position = target.Position;
    }

    private void Flash()
    {
        teleportFlash.Play();
        teleportTargetFlash.Play();
    }

    /// <summary>
    /// Squared distances rank the nodes just as distances would, without the square roots. MinBy
    /// returns null for an empty sequence here, because T is a reference type.
    /// </summary>
    private T? NearestOn<T>(Path path)
        where T : PathNode =>
        path.GetAllInChildren<T>().MinBy(node => Vector3.DistanceSquared(node.Transform.Position, Transform.Position));
}

namespace Tumbleroo.Gameplay.Items;

/// <summary>An item that follows the rocket path, and vanishes for a moment where that path jumps.</summary>
public abstract class FlyingItemObject : ItemObject
{
    public required ParticleSystem teleportParticleSystem;

    /// <summary>It leaves the object, so that the sound stays where the teleport was.</summary>
    public required AudioSource teleportSource;

    private RocketPathNode? currentTeleportNode;

    /// <summary>
    /// When its teleport last sounded. A client that hears of a teleport late runs its going and its coming out within
    /// moments of each other, in the first run and a replay, or at once: one sound does for both.
    /// </summary>
    private float teleportSoundedAt = float.NegativeInfinity;

    public bool CurrentlyTeleporting => currentTeleportNode is not null;
    public int TeleportFinishTick { get; private set; }

    /// <summary>A unit vector, or zero from a standstill.</summary>
    public Vector3 CurrentDirection { get; set; }

    protected abstract float TeleportTime { get; }

    public virtual void TeleportToNode(RocketPathNode node, int tick)
    {
        currentTeleportNode = node;
        TeleportFinishTick = tick + TickManager.TimeToFrames(TeleportTime);
        Blink(visible: false);
    }

    /// <summary>True if it has just come out at the node.</summary>
    public bool TryFinishTeleporting()
    {
        if (currentTeleportNode is null || TickManager.CurrentServerTick < TeleportFinishTick)
            return false;
        FinishTeleporting(currentTeleportNode);
        return true;
    }

    /// <summary>One step toward a point. It never goes behind the plane of the course.</summary>
    public void FlyToward(Vector3 point, float smoothness, float distance)
    {
        CurrentDirection = RocketRoute.Steer(CurrentDirection, point - Transform.Position, smoothness);
        var position = Transform.Position + CurrentDirection * distance;
        Transform.Position = position with { Z = MathF.Min(position.Z, 0) };
    }

    public bool IsWithin(float distance, Transform other) =>
        Vector3.DistanceSquared(Transform.Position, other.Position) < distance * distance;

    protected abstract void SetVisible(bool visible);

    protected override void OnAttached()
    {
        base.OnAttached();
        teleportSource.SceneObject.SetParent(null);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        teleportSource.SceneObject.Destroy();
    }

    private void FinishTeleporting(RocketPathNode node)
    {
        Transform.SetPose(node.Transform.Position, Quaternion.Identity);
        (currentTeleportNode, CurrentDirection) = (null, Vector3.Zero);
        Blink(visible: true);
    }

    private void Blink(bool visible)
    {
        SetVisible(visible);
        teleportParticleSystem.Play();
        PlayTeleportSound();
    }

    private void PlayTeleportSound()
    {
        if (Clock.Time < teleportSoundedAt + TeleportTime / 2)
            return;
        teleportSoundedAt = Clock.Time;
        teleportSource.Transform.Position = Transform.Position;
        teleportSource.Play();
    }
}

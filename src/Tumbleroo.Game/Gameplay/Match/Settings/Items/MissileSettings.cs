/*
 * Tunes a missile's steering from node to node, its lock on targets and non-targets, and its
 * lifetime; teleportTime is a single value, whatever index the arrays are read at.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class MissileSettings
{
    public float[] maxSpeed = [];
    public float[] directionSmoothness = [];
    public float[] distanceToGoToNextNode = [];
    public float[] distanceToLockOnTarget = [];
    public float[] distanceToLockOnNonTarget = [];
    public float[] minimumDistanceToTargetNonTarget = [];
    public float[] timeToCrashOnceTargetLocked = [];
    public float[] maxZPosWhenTargetLocked = [];
    public float[] maxLifeTime = [];
    public float teleportTime;

    [JsonIgnore]
    public ITemplate<ItemObject>[] itemObjects = [];
}

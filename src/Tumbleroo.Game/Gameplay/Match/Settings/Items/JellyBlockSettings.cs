/*
 * Tunes a jelly block's launch, size and lifetime, and how it acts as a ramp.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class JellyBlockSettings
{
    public float[] speed = [];
    public float[] gravity = [];
    public float[] colSize = [];
    public float[] maxLifetime = [];
    public float[] launchDirection = [];
    public bool destroyedAfterTime;
    public float timeToDestroy;
    public bool affectsUser;
    /// <summary>
    /// The ramp values come in pairs, so tuning the run up leaves the run down unchanged.
    /// </summary>
    public float rampDirectionChangingMultiplierRunningUp;
    public float rampVelocityBoostByNormalXRunningUp;
    public float rampDirectionChangingMultiplierRunningDown;
    public float rampVelocityBoostByNormalXRunningDown;

    [JsonIgnore]
    public ITemplate<ItemObject>[] itemObjects = [];
}

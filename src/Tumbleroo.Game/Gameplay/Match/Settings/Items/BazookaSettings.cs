/*
 * Tunes a bazooka shot and its fragments: the shot's speed, lifetime, radius and power are arrays,
 * while the fragments share single values.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class BazookaSettings
{
    public float[] speed = [];
    public float[] maxLifetime = [];
    public float[] colliderRadius = [];
    public float fragmentSpeed;
    public float fragmentGravity;
    public float fragmentMaxLifetime;
    public float fragmentColRadius;
    public int[] explosionPower = [];
    public int fragmentExplosionPower;
    public float minTimeToBeAbleToCollideWithPlayers;

    /// <summary>
    /// JSON carries neither template field, so code has to assign them.
    /// </summary>
    [JsonIgnore]
    public ITemplate<ItemObject>[] itemObjects = [];

    [JsonIgnore]
    public ITemplate<ItemObject> fragment = null!;
}

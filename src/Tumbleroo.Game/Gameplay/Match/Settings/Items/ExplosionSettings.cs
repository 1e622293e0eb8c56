/*
 * Holds two explosion timings and three sets of templates; only the timings pass through JSON, so
 * code must fill the templates.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class ExplosionSettings
{
    public float timeToDeactivateCollider;
    public float timeToDestroy;

    [JsonIgnore]
    public ITemplate<ItemObject>[] bigExplosions = [];

    [JsonIgnore]
    public ITemplate<ItemObject>[] smallExplosions = [];

    [JsonIgnore]
    public ITemplate<ItemObject>[] specialExplosions = [];
}

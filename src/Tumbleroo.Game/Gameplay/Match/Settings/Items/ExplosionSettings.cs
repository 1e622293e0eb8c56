using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class ExplosionSettings
{
    public float timeToDeactivateCollider;
    public float timeToDestroy;

    [JsonIgnore]
    public ITemplate<ISceneNode>[] bigExplosions = [];

    [JsonIgnore]
    public ITemplate<ISceneNode>[] smallExplosions = [];

    [JsonIgnore]
    public ITemplate<ISceneNode>[] specialExplosions = [];
}

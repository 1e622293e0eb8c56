using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class FakeItemBoxSettings
{
    public float[] timeToEnableCollision = [];
    public bool[] playerLosesItem = [];

    [JsonIgnore]
    public ITemplate<ISceneNode>[] itemObjects = [];

    [JsonIgnore]
    public ITemplate<ISceneNode>[] explosions = [];
}

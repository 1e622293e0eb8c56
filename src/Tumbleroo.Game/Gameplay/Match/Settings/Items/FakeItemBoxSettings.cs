/*
 * Tunes a fake item box by index; its box and explosion templates stay out of JSON.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class FakeItemBoxSettings
{
    public float[] timeToEnableCollision = [];
    public bool[] playerLosesItem = [];

    [JsonIgnore]
    public ITemplate<ItemObject>[] itemObjects = [];

    [JsonIgnore]
    public ITemplate<ItemObject>[] explosions = [];
}

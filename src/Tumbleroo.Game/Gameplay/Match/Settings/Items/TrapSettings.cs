/*
 * Tunes a trap's setup, flight and rotation with single values, though its templates form an
 * array.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class TrapSettings
{
    public float timeToSetup;
    public float speed;
    public float gravity;
    public float colliderRadius;
    public float maxLifetime;
    public float maxRotation;

    [JsonIgnore]
    public ITemplate<ItemObject>[] itemObjects = [];
}

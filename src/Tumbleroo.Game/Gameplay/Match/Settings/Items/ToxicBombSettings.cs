/*
 * Tunes a toxic bomb's throw, with vertical and horizontal launch speeds in separate arrays, and
 * leaves its templates to code.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class ToxicBombSettings
{
    public float[] launchVSpeed = [];
    public float[] launchHSpeed = [];
    public float[] gravity = [];
    public float[] colRadius = [];
    public float[] maxLifetime = [];

    [JsonIgnore]
    public ITemplate<ItemObject>[] itemObjects = [];
}

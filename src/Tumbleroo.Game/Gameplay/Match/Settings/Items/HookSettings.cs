/*
 * Tunes a hook's reach, pull, attachment and stun; an array in a settings document replaces the
 * old one whole, so it must list all its values.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class HookSettings
{
    public float[] pullVelocity = [];
    public float[] maxRange = [];
    public float[] maxAngle = [];
    public float[] extraVelocity = [];
    public float[] delay = [];
    public float[] speed = [];
    public float[] maxDeccelerationDistance = [];
    public float[] timeAttaching = [];
    public float[] extraTimeAttached = [];
    public int[] stunPower = [];

    [JsonIgnore]
    public ITemplate<ItemObject>[] itemObjects = [];
}

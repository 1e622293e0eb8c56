/*
 * Tunes a bombonut's flight and explosion; the arrays start empty, so indexing one before it is
 * filled throws.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class BombonutSettings
{
    public float[] speed = [];
    public float[] gravity = [];
    public float[] colliderRadius = [];
    public float[] maxLifetime = [];
    public int[] explosionPower = [];
    public float minTimeToBeAbleToCollideWithPlayers;

    [JsonIgnore]
    public ITemplate<ItemObject>[] itemObjects = [];
}

/*
 * Tunes a bananarang's flight, turn and lifetime; the numbers can pass through JSON, while the
 * object's template has to be assigned in code.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class BananarangSettings
{
    public float speed;
    public float timeToTurnAround;
    public float timeToCompleteTurning;
    public float turnExtraDistance;
    public float maxLifeTime;
    public float bounceCompressionTime;
    public float colliderRadius;
    public float minTimeToBeAbleToCollideWithPlayers;

    [JsonIgnore]
    public ITemplate<ItemObject> itemObject = null!;
}

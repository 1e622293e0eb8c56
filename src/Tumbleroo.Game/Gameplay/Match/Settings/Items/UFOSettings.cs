/*
 * Tunes a UFO's flight through its stages: moving between nodes, following a target, attaching,
 * shooting and leaving. Each stage has its own times or distances, and the template is assigned in
 * code.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public sealed class UFOSettings
{
    public float movingHeight;
    public float followingHeight;
    public float maxSpeed;
    public float directionSmoothness;
    public float timeToStartMoving;
    public float timeShooting;
    public float distanceToGoToNextNode;
    public float distanceToFollowTarget;
    public float distanceToAppendToTarget;
    public float timeToShootAfterAppended;
    public float timeToDestroyAfterFinished;
    public float timeToRemoveFromGameController;
    public float teleportTime;

    [JsonIgnore]
    public ITemplate<ItemObject> itemObject = null!;
}

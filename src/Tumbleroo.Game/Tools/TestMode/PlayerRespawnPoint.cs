/*
 * Marks a spot in the level and finds the race node and the rocket node nearest to it. SetPosition
 * does the work: it moves the marker, looks up both nodes and redraws a line to each. Moving the
 * Transform in another way would leave nodes and lines behind.
 */
namespace Tumbleroo.Tools;

/// <summary>A marker at which a developer can have one racer put, with the nodes from which it would carry on.</summary>
public sealed class PlayerRespawnPoint : Component
{
    public const string PLAYER_TEXT_SUFFIX = "P";

    private const float LINE_DEPTH = 0.1f;

    public required SpriteRenderer spriteRenderer;
    public required WorldText playerText;
    public required LineRenderer racePathNodeLineRenderer;
    public required LineRenderer rocketPathNodeLineRenderer;
    public required SpriteRenderer arrowLeft;
    public required SpriteRenderer arrowRight;

    /// <summary>
    /// Null until the first SetPosition.
    /// </summary>
    public RacePathNode RespawnRacePathNode { get; private set; } = null!;

    public RocketPathNode RespawnRocketPathNode { get; private set; } = null!;

    /// <summary>
    /// Only a set switches the arrows, so one is needed before they agree with the value.
    /// </summary>
    public bool DirectionIsRight
    {
        get;
        set => (field, arrowRight.SceneObject.Active, arrowLeft.SceneObject.Active) = (value, value, !value);
    }

    public void SetupPlayerRespawnPoint(Color color, int playerIndex)
    {
        spriteRenderer.Tint = arrowLeft.Tint = arrowRight.Tint = color;
        // Index 0 reads P1.
        playerText.Text = $"{PLAYER_TEXT_SUFFIX}{playerIndex + 1}";
    }

    public void Show(bool show) => SceneObject.Active = show;

    public void SetPosition(Vector3 position)
    {
        // Has to come first, as LinkToNearest measures from the Transform.
        Transform.Position = position;
        RespawnRacePathNode = LinkToNearest<RacePathNode>(Path.RacePathInstance, racePathNodeLineRenderer);
        RespawnRocketPathNode = LinkToNearest<RocketPathNode>(Path.RocketPathInstance, rocketPathNodeLineRenderer);
    }

    private TNode LinkToNearest<TNode>(Path path, LineRenderer line)
        where TNode : PathNode
    {
        var position = Transform.Position;
        // Squared distances give the same nearest node without a root. A path without nodes gives
        // null, which fails below, so both paths need at least one.
        var nearest = path.GetAllInChildren<TNode>()
            .MinBy(node => Vector3.DistanceSquared(node.Transform.Position, position))!;
        // Otherwise each move would add a stroke to the last one.
        line.Points.Clear();
        line.Points.AddRange([position + Vector3.Forward * LINE_DEPTH, nearest.Transform.Position]);
        return nearest;
    }
}

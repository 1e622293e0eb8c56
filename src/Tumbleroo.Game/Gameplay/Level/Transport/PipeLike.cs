namespace Tumbleroo.Gameplay.Level;

/// <summary>The route of a passage that swallows racers at one place and throws them out at another.</summary>
public class PipeLike : LevelEntityBehaviour
{
    public required SceneObject pipeSucker;
    public required SceneObject pipeThrower;

    /// <summary>Its children are the points between the two.</summary>
    public required Transform nodesParent;

    /// <summary>The side that a racer faces inside and afterwards.</summary>
    public bool directionIsRight;
    public float MovingSpeed = 30;

    private Transform[] nodes = [];

    /// <summary>The route after the mouth, which ends with the exit.</summary>
    public Transform[] GetNodes() => nodes;

    protected override void OnCreate()
    {
        base.OnCreate();
        nodes = [.. nodesParent.SceneObject.Children.Select(child => child.Transform), pipeThrower.Transform];
    }
}

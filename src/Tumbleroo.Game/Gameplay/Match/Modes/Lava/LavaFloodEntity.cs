/*
 * Moves the lava's surface on each peer to the height in the replicated state, which the owner
 * first sets from the spawn position.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>The lava's surface. Only its height is replicated; sideways it stays under the camera.</summary>
public sealed class LavaFloodEntity : EntityBehaviour<ILavaFloodState>
{
    /// <summary>
    /// Raised before the owner has written the start height, so a listener should not read
    /// State.Height yet.
    /// </summary>
    public event Action? Attached;

    protected override void OnAttached()
    {
        Attached?.Invoke();
        if (Entity.IsOwner)
            State.Height = Transform.Position.Y;
    }

    protected override void OnFrame()
    {
        if (GameController.Instance is not { } match)
            return;

        // Without a camera the match's start position serves; a process that is not a client uses
        // 0.
        var x = GlobalResources.IsWorkingAsClient
            ? RunnerFollowPlayerCameraController.Instance?.MainCamera.Transform.Position.X ?? match.StartPosition.X
            : 0;
        Transform.Position = new Vector3(x, State.Height, 0);
    }
}

namespace Tumbleroo.Networking.Schema;

/// <summary>Unless it is truly following, only the target has changed and the UFO keeps to the path.</summary>
public sealed class EV_UFOFollowPlayer : GlobalEvent<EV_UFOFollowPlayer>
{
    public int PlayerID;
    public NetworkEntity? UFO;
    public bool TrulyFollowingTarget;

    protected override void Describe(PropertyVisitor p) =>
        p.PlayerId(ref PlayerID).Entity(ref UFO).Bool(ref TrulyFollowingTarget);
}

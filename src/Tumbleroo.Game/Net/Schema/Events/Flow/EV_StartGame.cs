namespace Tumbleroo.Networking.Schema;

/// <summary>Lets the level that the clients have loaded come in.</summary>
public sealed class EV_StartGame : GlobalEvent<EV_StartGame>
{
    public string? Level;

    protected override void Describe(PropertyVisitor p) => p.String(ref Level);
}

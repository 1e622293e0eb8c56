namespace Tumbleroo.Networking.Schema;

/// <summary>An index into the match's available worlds, not a world's number.</summary>
public sealed class EV_WorldSelectionClientSelectWorld : GlobalEvent<EV_WorldSelectionClientSelectWorld>
{
    public int SelectedWorldIndex;

    protected override void Describe(PropertyVisitor p) => p.Id(ref SelectedWorldIndex, 0, 15);
}

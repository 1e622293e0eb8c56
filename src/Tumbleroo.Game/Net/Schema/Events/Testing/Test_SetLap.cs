namespace Tumbleroo.Networking.Schema;

/// <summary>Puts every racer on that lap.</summary>
public sealed class Test_SetLap : GlobalEvent<Test_SetLap>
{
    public int Lap;

    protected override void Describe(PropertyVisitor p) => p.Int(ref Lap, 0, 15);
}

namespace Tumbleroo.Networking.Schema;

/// <summary>Despite its name, the value is the weapon that the model holds.</summary>
public sealed class EEV_UseItemAnimation : EntityEvent<EEV_UseItemAnimation>
{
    public int ItemType;

    protected override void Describe(PropertyVisitor p) => p.Id(ref ItemType, 0, 15);
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>Describes a hazard that needs no behaviour of its own.</summary>
public sealed class StunningLevelEntity : LevelEntityBehaviour
{
    public int power;
    public bool electrocutes;

    public int Power => power;
    public bool Electrocutes => electrocutes;
}

/*
 * Startles the pidgeons that are idle when a racer enters, and leaves those still away to finish
 * their round.
 */
namespace Tumbleroo.Gameplay.Level;

public sealed class PidgeonGenerator : AnimalGenerator
{
    public required ITemplate<Pidgeon> pidgeonTemplate;
    public int pidgeonCount = 4;
    public float areaSizeX = 4;
    public float areaSizeZ = 4;

    private List<Pidgeon> pidgeonList = [];

    protected override void OnCreate() => pidgeonList = Spawn(pidgeonTemplate, pidgeonCount, areaSizeX, areaSizeZ);

    protected override void Startle(Collider racer)
    {
        foreach (var pidgeon in pidgeonList)
        {
            // Compared with the generator and not the bird, so the flock leaves together, away
            // from the racer: one at X 3 sends a flock at 5 to the right.
            if (pidgeon.CurrentState == Pidgeon.State.IDLE)
                pidgeon.StartMovement(racer.Transform.Position.X < Transform.Position.X);
        }
    }
}

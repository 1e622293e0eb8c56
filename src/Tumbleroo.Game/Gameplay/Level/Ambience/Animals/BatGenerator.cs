/*
 * Spawns its bats and sends them all off together when a racer enters, then waits until each has
 * reported its landing before it can be startled again.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A roost. The first box on its object is the space that the bats keep to.</summary>
public sealed class BatGenerator : AnimalGenerator
{
    public required ITemplate<Bat> batObject;
    public required int numBats;
    public float spawnAreaX = 4;
    public float spawnAreaZ = 4;

    private List<Bat> batsList = [];

    public Bounds FlightBounds { get; private set; }
    public int NumBatsResting { get; private set; }

    protected override void OnCreate()
    {
        batsList = Spawn(batObject, numBats, spawnAreaX, spawnAreaZ);
        batsList.ForEach(bat => bat.OnBatLanded += () => NumBatsResting++);
        NumBatsResting = numBats;

        var space = this.Require<BoxCollider>();
        FlightBounds = space.Bounds;
        space.Enabled = false;
    }

    protected override void Startle(Collider racer)
    {
        // One bat still in the air is enough to ignore a racer, so a flight is never restarted
        // midway and the count of landings ends at numBats.
        if (NumBatsResting != numBats)
            return;
        NumBatsResting = 0;
        batsList.ForEach(bat => bat.StartMovement());
    }
}

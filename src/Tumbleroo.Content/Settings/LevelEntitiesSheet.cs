namespace Tumbleroo.Content.Settings;

public static class LevelEntitiesSheet
{
    /// <summary>A barrel's model has a radius of 1. A single jump clears the small one, and a double jump the others.</summary>
    public static float BarrelScale(World world, Barrel.Size size) =>
        (world is World.EGYPT or World.VOLCANO ? 0.9f : 0.8f) + 0.35f * (int)size;

    public static LevelEntitiesSettings Build() =>
        new()
        {
            barrelScaleBySize = Enum.GetValues<World>()
                .ToDictionary(
                    world => world,
                    world => Enum.GetValues<Barrel.Size>().ToDictionary(size => size, size => BarrelScale(world, size))
                ),
        };
}

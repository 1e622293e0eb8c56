using static Tumbleroo.Networking.Schema.NetworkObjectKinds;

namespace Tumbleroo.Content.Props;

public static class ItemTemplates
{
    /// <summary>Adds everything that an item can spawn.</summary>
    public static NetworkSchema WithItems(this NetworkSchema schema) =>
        schema
            .Template(NetworkObjectKinds.Bananarang, Projectiles.Bananarang)
            .Template(ExplosiveFragmentLVL2, Projectiles.Fragment)
            .Template(UFOItem, Saucer.Template)
            .Levels(BazookaProjectileLVL1, BazookaProjectileLVL2, Projectiles.Shells)
            .Levels(BombonutLVL1, BombonutLVL2, Projectiles.Bombonuts)
            .Levels(ToxicBombLVL1, ToxicBombLVL2, Projectiles.ToxicBombs)
            .Levels(ExplosionLVL1, ExplosionLVL2, Blasts.Big)
            .Levels(ExplosionLVL1_Small, ExplosionLVL2_Small, Blasts.Small)
            .Levels(ExplosionLVL1_Special, ExplosionLVL2_Special, Blasts.Special)
            .Levels(FakeItemBoxExplosion, FakeItemBoxExplosionLVL2, Blasts.OfFakeBoxes)
            .Levels(ToxicSmokeLVL1, ToxicSmokeLVL2, Blasts.Clouds)
            .Levels(NetworkObjectKinds.FakeItemBox, FakeItemBoxLVL2, Boxes.Fakes)
            .Levels(HookLVL1, HookLVL2, Hunters.Hooks)
            .Levels(MissileLVL1, MissileLVL2, Hunters.Missiles)
            .Levels(JellyBlockLVL1, JellyBlockLVL2, Jellies.Blocks)
            .Levels(TrapLVL1, TrapLVL2, Traps.Clamps);

    /// <summary>
    /// Makes the meshes of every item now, as a level is laid, rather than at each one's first throw in the race.
    /// A builder leaves little behind but its mesh, so this costs the collector next to nothing.
    /// </summary>
    internal static void MakeMeshes()
    {
        ItemMeshes.MakeAll();
        Traps.MakeMeshes();
        Jellies.MakeMeshes();
        Saucer.MakeMeshes();
    }

    private static NetworkSchema Levels(
        this NetworkSchema schema,
        int first,
        int second,
        ITemplate<ItemObject>[] templates
    ) => schema.Template(first, templates[0]).Template(second, templates[1]);
}

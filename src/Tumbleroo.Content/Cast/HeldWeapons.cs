/*
 * Supplies the model for each weapon that a racer holds, keyed by weapon. Held wraps a mesh
 * function into a template with the offset and turn that fit it to the arm, and the two mesh
 * functions build the shapes. The bazookas share one shape and differ in their colours.
 */
using static Tumbleroo.Gameplay.Characters.CharacterModelController;

namespace Tumbleroo.Content.Cast;

/// <summary>What a racer brandishes while it fires. Each points along +z from its grip.</summary>
public static class HeldWeapons
{
    public static IReadOnlyDictionary<Weapon, WeaponModel> All { get; } =
        new Dictionary<Weapon, WeaponModel>
        {
            [Weapon.JELLY_GUN] = Held(JellyGun),
            [Weapon.BAZOOKA] = Held(() => Bazooka(Color.Hex(0x4FA84F), Paints.Gold)),
            [Weapon.BAZOOKA_2] = Held(() => Bazooka(Paints.Red, Paints.Cream)),
        };

    // The arm points ahead as it fires, and an arm runs down its own y.
    private static WeaponModel Held(Func<Mesh> build)
    {
        // One lazy mesh is captured by the template's function, so the geometry is built once,
        // when first asked for, and shared by the objects made from it.
        var mesh = new Lazy<Mesh>(build);
        return new(
            new Template<MeshRenderer>(() => RacerEffects.Solid(mesh)),
            new(0, -0.05f, 0.05f),
            Rotations.Euler(90, 0, 0)
        );
    }

    /// <summary>
    /// The group is turned a quarter about x, so its y runs along the barrel to the muzzle and its
    /// negative z points up. That is why the sight sits at z -0.24.
    /// </summary>
    private static Mesh Bazooka(Color tube, Color trim) =>
        new MeshBuilder()
            .Detail(12)
            .At(0, 0.05f, 0.3f)
            .Turned(x: 90)
            .Group(barrel =>
                barrel
                    .Cylinder(0.19f, 1.3f, tube, bevel: 0.05f)
                    .At(0, 0.5f)
                    .Cone(0.19f, 0.3f, trim, topRadius: 0.31f)
                    .At(0, 0.8f)
                    .Cylinder(0.23f, 0.02f, Paints.Ink)
                    .At(0, -0.55f)
                    .Torus(0.2f, 0.06f, trim)
                    .At(0, 0.25f, -0.24f)
                    .Box(new(0.06f, 0.16f, 0.16f), trim)
            )
            .Build();

    /// <summary>
    /// Laid along z by the same quarter turn as the bazooka, so the glowing tank at z -0.28 ends up
    /// on top.
    /// </summary>
    private static Mesh JellyGun() =>
        new MeshBuilder()
            .Detail(12)
            .At(0, 0.08f, 0.25f)
            .Turned(x: 90)
            .Group(gun =>
                gun.Capsule(0.18f, 0.8f, Paints.Violet)
                    .At(0, 0.3f)
                    .Cone(0.09f, 0.32f, Paints.Gold, topRadius: 0.22f)
                    .At(0, 0.12f, -0.28f)
                    .Sphere(0.21f, Paint.Glowing(Paints.Green, 0.5f))
            )
            .Build();
}

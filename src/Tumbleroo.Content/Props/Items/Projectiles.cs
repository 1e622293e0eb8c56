/*
 * Defines the templates for thrown and fired items, each with a private builder that assembles the
 * object. Builders used through ByLevel take a level that counts from 1, hence the level - 1
 * wherever they index a mesh, colour or cloud array. They share one pattern: the visuals go in
 * hidden, Networked wraps them under a name, and a collider is attached, together with its effects
 * for all but the toxic bomb. Bombonuts, fragments and toxic bombs get their visuals from
 * Tumbling.
 */
using static Tumbleroo.Content.Props.ItemParts;

namespace Tumbleroo.Content.Props;

/// <summary>What is thrown or fired and does not stay. Each starts hidden, and shows itself when it sets off.</summary>
public static class Projectiles
{
    private const int AFTER_IMAGES = 3;

    public static ITemplate<ItemObject> Bananarang { get; } = new Template<ItemObject>(BuildBananarang);
    public static ITemplate<ItemObject>[] Bombonuts { get; } = ByLevel(BuildBombonut);
    public static ITemplate<ItemObject>[] Shells { get; } = ByLevel(BuildShell);
    public static ITemplate<ItemObject> Fragment { get; } = new Template<ItemObject>(BuildFragment);
    public static ITemplate<ItemObject>[] ToxicBombs { get; } = ByLevel(BuildToxicBomb);

    private static Bananarang BuildBananarang()
    {
        var model = Inked(ItemMeshes.Banana);
        var pivot = new SceneObject("Pivot", model)
            .Turned(y: 90)
            .Also(Sounding("BananarangWhirl", loops: true))
            .Inactive();
        var trails = new Transform[AFTER_IMAGES];
        // The ghosts fade in order: alpha runs 0.45, 0.32, 0.19. AFTER_IMAGES can go no higher
        // than 4, since a fifth ghost would get -0.07.
        for (var i = 0; i < trails.Length; i++)
            trails[i] = new MeshRenderer(ItemMeshes.Banana)
            {
                Material = Material.Transparent,
                Tint = Color.White.WithAlpha(0.45f - 0.13f * i),
            }
                .Inactive()
                .Transform;
        // The trails are siblings of Visuals, not children of the pivot, so moving or turning the
        // pivot does not drag them along.
        return new Bananarang
        {
            model = model.Transform,
            bouncePivot = pivot.Transform,
            modelRotationSpeed = -1300,
            bananaTrails = trails,
            trailFramesOffset = 2,
        }
            .Networked("Bananarang", [new SceneObject("Visuals", pivot), .. trails])
            .Giving(Disc(0.7f), new StateStunEffect(2));
    }

    private static Bombonut BuildBombonut(int level) =>
        new Bombonut { rotationSpeed = 420 }
            .Networked("Bombonut", Tumbling(ItemMeshes.Bombonuts[level - 1], ItemParticles.Fuse().At(0, 0.9f, -0.2f)))
            .Also(Sounding("BombThrow"))
            .Giving(Disc(0.55f), new EntityActivationEffect());

    /// <summary>
    /// The same class as the thrown bomb, but with no level and no throw sound, and a smaller disc:
    /// 0.35 against 0.55.
    /// </summary>
    private static Bombonut BuildFragment() =>
        new Bombonut { rotationSpeed = 700 }
            .Networked("Fragment", Tumbling(ItemMeshes.Fragment, ItemParticles.Exhaust(0.5f)))
            .Giving(Disc(0.35f), new EntityActivationEffect());

    private static Bazooka BuildShell(int level) =>
        new Bazooka()
            .Networked(
                "Bazooka shell",
                new SceneObject(
                    "Visuals",
                    Inked(ItemMeshes.Shells[level - 1]),
                    ItemParticles.Exhaust(1).At(0, 0, -0.8f)
                ).Inactive()
            )
            .Also(Sounding("BazookaShot"))
            .Giving(Disc(0.55f), new EntityActivationEffect());

    private static ToxicBomb BuildToxicBomb(int level)
    {
        var fumes = ItemSettings.Instance.toxicBombSmoke.fogMainColor[level - 1];
        var leak = ItemParticles.Stream(25, StockSprites.Puff, 0.6f, 0.4f, fumes, fumes.WithAlpha(0)).At(0, 0.85f);
        // The disc goes on through Also, not Giving, so no effect is tied to it here. The level
        // picks the cloud, the flask and the fume colour.
        return new ToxicBomb { rotationSpeed = 480, toxicCloud = Blasts.Clouds[level - 1] }
            .Networked("Toxic bomb", Tumbling(ItemMeshes.Flasks[level - 1], leak))
            .Also(Disc(0.4f))
            .Also(Sounding("ToxicThrow"));
    }

    private static SceneObject Tumbling(Mesh? mesh, ParticleSystem trail) =>
        new SceneObject("Visuals", Inked(mesh), trail, Shadow(0.5f)).Turned(y: 90).Inactive();
}

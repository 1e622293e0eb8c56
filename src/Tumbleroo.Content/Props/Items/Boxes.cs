/*
 * Makes the boxes that racers pick up and the fakes that pass for them. A real box has its fields
 * set first and then goes through Assemble, which reads the type and the confetti back from it to
 * add a model, a trigger and a sound. A fake is a networked item instead, with a hidden model and
 * a trigger that starts disabled. Both take their looks from Model, whose two cube meshes are
 * built on first use and shared from then on.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Settings;
using static Tumbleroo.Content.Props.ItemParts;

namespace Tumbleroo.Content.Props;

/// <summary>Item boxes, real and fake. A fake differs only in that its question marks hang upside down.</summary>
public static class Boxes
{
    private const float SIZE = 1.3f;
    /// <summary>
    /// Shared by real and fake boxes, so that their turning does not tell them apart.
    /// </summary>
    private const float SPIN = 80;
    /// <summary>
    /// Half of SIZE is 0.65, so the trigger is met 0.15 before the middle of a face.
    /// </summary>
    private const float REACH = 0.8f;

    public static Template<RandomRespawningItemBox> Random { get; } =
        new(() =>
            Assemble(new RandomRespawningItemBox { rotationSpeed = SPIN, boxExplosionParticles = Confetti(false) })
        );

    /// <summary>
    /// The level is ignored here: both templates build the same box.
    /// </summary>
    public static ITemplate<ItemObject>[] Fakes { get; } = ByLevel(_ => Fake());

    private static Mesh Standard =>
        field ??= Cube(Color.Hex(0x1FB53A), Color.Hex(0x7DE84A), Palette.Yellow, QuestionMark);
    private static Mesh Golden => field ??= Cube(Palette.Orange, Palette.Yellow, ItemParticles.Flame, Star);

    public static ItemBox Respawning(bool golden = false) =>
        Assemble(
            new AutoRespawningItemBox
            {
                rotationSpeed = SPIN,
                boxExplosionParticles = Confetti(golden),
                itemBoxType = TypeOf(golden),
            }
        );

    /// <summary>Stays picked until something brings it back.</summary>
    public static ItemBox Single(bool golden = false) =>
        Assemble(
            new ItemBox
            {
                rotationSpeed = SPIN,
                boxExplosionParticles = Confetti(golden),
                itemBoxType = TypeOf(golden),
            }
        );

    private static ItemBox.ItemBoxType TypeOf(bool golden) =>
        golden ? ItemBox.ItemBoxType.GOLDEN : ItemBox.ItemBoxType.STANDARD;

    private static T Assemble<T>(T box)
        where T : ItemBox
    {
        // Asked of the box itself, so the model follows the type it reports. This also covers the
        // random box, which is given no type here.
        var model = Model(box.BoxType == ItemBox.ItemBoxType.GOLDEN);
        return box.Named("Item box")
            .OnLayer(Layers.ITEM)
            .Holding(model, box.boxExplosionParticles)
            .Also(Disc(REACH))
            .Also(new SimplifiedColliderManager { isDynamic = true })
            .Also(Speaker("ItemBoxPick"));
    }

    private static FakeItemBox Fake()
    {
        // The drop sound sits on the hidden model, so it plays when the model is shown and not
        // when the fake is built.
        var model = Model(golden: false, roll: 180).Also(Sounding("FakeBoxDrop")).Inactive();
        return new FakeItemBox { model = model, rotationSpeed = SPIN }
            .Networked("Fake item box", model)
            .Giving(Disc(REACH), new EntityActivationEffect());
    }

    private static SceneObject Model(bool golden, float roll = 0)
    {
        var model = new SceneObject("Model");
        // Callers hold the model and add to it, so they get an empty one even when nothing is
        // drawn. Leaving here also keeps the cube meshes from being built.
        if (!Display.IsDrawing)
            return model;
        var glitter = ItemParticles.Stream(
            golden ? 9 : 3,
            StockSprites.Sparkle,
            0.55f,
            0.7f,
            golden ? ItemParticles.Flame : Color.White
        );
        glitter.Shape = EmitterShape.Sphere(1);
        // A roll of 180 makes 192 degrees about z. It turns the whole cube over, while the glitter
        // and the shadow, held beside it, stay as they are.
        return model.Holding(Inked(golden ? Golden : Standard).Turned(x: 12, z: 12 + roll), glitter, Shadow(0.65f));
    }

    /// <summary>
    /// Shower leaves PlaysOnEnable alone, so this is not told to go off when the box appears.
    /// </summary>
    private static ParticleSystem Confetti(bool golden) =>
        golden
            ? ItemParticles.Shower(26, StockSprites.Star, 11, Palette.Yellow, Palette.Orange, Color.White)
            : ItemParticles.Shower(26, StockSprites.Square, 11, [.. Palette.Festive]);

    private static Mesh Cube(Color bottom, Color top, Color frame, Action<MeshBuilder> mark)
    {
        // This is 0.61, so a tube of radius 0.075 stands out 0.035 from the face.
        const float EDGE = SIZE / 2 - 0.04f;
        var mesh = new MeshBuilder().Detail(8).RoundedBox(new(SIZE), 0.12f, new Paint(bottom, top, Glow: 0.5f));
        for (var side = 0; side < 4; side++)
        {
            mesh.Turned(y: 90 * side)
                .Group(face =>
                {
                    // Each side draws its top, its bottom and one upright, and the next side
                    // supplies the other upright. Four sides of three tubes thus cover the cube's
                    // twelve edges once each.
                    face.Tube([new(-EDGE, EDGE, -EDGE), new(EDGE, EDGE, -EDGE)], 0.075f, frame)
                        .Tube([new(-EDGE, -EDGE, -EDGE), new(EDGE, -EDGE, -EDGE)], 0.075f, frame)
                        .Tube([new(EDGE, -EDGE, -EDGE), new(EDGE, EDGE, -EDGE)], 0.075f, frame);
                    // Moves out to the face's surface, so a mark is drawn round its own centre.
                    // The top and the underside get none.
                    face.At(0, 0, -SIZE / 2).Group(mark);
                });
        }
        return mesh.Build();
    }

    private static void QuestionMark(MeshBuilder mesh)
    {
        var white = Paint.Glowing(Color.White);
        // Runs from the left end of the hook over the top and down to the stem. The dot's centre
        // lies 0.23 below the last point.
        Vector3[] curl =
        [
            new(-0.19f, 0.17f, 0),
            new(-0.13f, 0.29f, 0),
            new(0, 0.33f, 0),
            new(0.14f, 0.29f, 0),
            new(0.19f, 0.17f, 0),
            new(0.13f, 0.06f, 0),
            new(0.02f, -0.01f, 0),
            new(0, -0.1f, 0),
        ];
        mesh.Tube(curl, 0.08f, white).At(0, -0.33f).Sphere(0.095f, white);
    }

    private static void Star(MeshBuilder mesh) =>
        mesh.Extrude(Contours.Star(5, 0.42f, 0.2f), 0.12f, Paint.Glowing(Color.White));
}

/*
 * Builds the one object used for every racer, with its network state, body, senses, looks and bot
 * driver. Racer wraps Build in a template. Build makes the root with its children, adds the
 * collider and motor, lets RacerLooks fill the empty drawn child, and adds the manager last.
 * Senses lists the detectors that one reactor works with, each with its own place, layers and
 * shape. The bot driver is present in every racer but starts inactive.
 */
using Tumbleroo.Content.Settings;
using static Tumbleroo.Gameplay.Characters.CharacterDetector.DetectorType;

namespace Tumbleroo.Content.Cast;

/// <summary>The object that every racer is, whoever plays it. Its origin is at the feet and its z runs ahead.</summary>
public static class RacerTemplate
{
    public const string TAG = "Player";

    private const float RADIUS = 0.5f;
    private const float HEIGHT = 2;

    /// <summary>
    /// The middle of the capsule, which therefore runs from the feet at 0 to the head at 2.
    /// </summary>
    private static readonly Vector3 waist = new(0, HEIGHT / 2, 0);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above
    /// wallsAndTriggers, which reads it, and all three above Racer.
    /// </summary>
    private static readonly LayerMask triggers = LayerMask.Of(Layers.SCENERY_ENTITY, Layers.DAMAGING_ENTITY);
    private static readonly LayerMask wallsAndTriggers = triggers | LayerMask.Of(Layers.SOLID);

    public static Template<RunnerPlayerManager> Racer { get; } = new(Build);

    private static RunnerPlayerManager Build()
    {
        // Still empty here. It must be a child of the root before RacerLooks.Dress hangs the body
        // from it.
        var drawn = new SceneObject("Drawn");
        var root = new SceneObject("Racer", drawn, Senses(), BotDriver()) { Tag = TAG, Layer = Layers.CHARACTERS };
        root.Add(new NetworkEntity { State = new Networking.Schema.CharacterState() });
        root.Add(new TickSmoothing());
        // The same size as the motor's capsule, but only a trigger: it lets others detect the
        // racer without blocking them. Solid ground and walls are the motor's business, through
        // its SolidLayers.
        root.Add(
            new CapsuleCollider
            {
                Center = waist,
                Radius = RADIUS,
                Height = HEIGHT,
                IsTrigger = true,
            }
        );

        // The end of the countdown switches it on.
        root.Add(
            new CharacterMotor
            {
                Radius = RADIUS,
                Height = HEIGHT,
                SolidLayers = LayerMask.Of(Layers.SOLID),
                Enabled = false,
            }
        );
        RacerLooks.Dress(root, drawn);
        // Added after the other components and children, so that they are in place when it
        // arrives. It is also what the template yields.
        return root.Add(new RunnerPlayerManager());
    }

    private static CharacterReactor Senses()
    {
        // Box centres are measured from the feet. The front box spans 0.9 to 1.7 in height and 0.2
        // to 0.75 ahead, so it reaches 0.25 beyond the capsule. The first three also look for
        // solid walls, while the full and vulnerable boxes look for triggers alone.
        CharacterDetector[] detectors =
        [
            // It starts above the steepest floor that the racer can run up, which must not pass for a wall.
            Box(
                new() { detectedPlace = FRONT, detectableLayers = wallsAndTriggers },
                new(0, 1.3f, 0.475f),
                new(0.4f, 0.8f, 0.55f)
            ),
            Box(
                new() { detectedPlace = HEAD, detectableLayers = wallsAndTriggers },
                new(0, 1.8f, 0),
                new(0.6f, 0.6f, 0.6f)
            ),
            Box(
                new() { detectedPlace = FEET, detectableLayers = wallsAndTriggers },
                new(0, 0.1f, 0),
                new(0.6f, 0.6f, 0.6f)
            ),
            Box(new() { detectedPlace = FULL, detectableLayers = triggers }, waist, new(1, HEIGHT, 1.1f)),
            BoxPicker(),
            // A little slimmer than it looks, so that a near miss is a miss.
            Box(
                    new CharacterVulnerableDetector { detectedPlace = VULNERABLE_BODY, detectableLayers = triggers },
                    waist,
                    new(0.8f, 1.8f, 0.8f)
                )
                .OnLayer(Layers.CHARACTER_VULNERABLE_AREA),
            Box(
                new() { detectedPlace = PERSISTENT, detectableLayers = triggers | LayerMask.Of(Layers.ROUTE) },
                waist,
                new(1, HEIGHT, 1)
            ),
        ];
        // The same array serves as the children and as the reactor's list, so a detector added to
        // it is hooked up in both. The picker's two halves are not in it; they belong to the
        // picker.
        return new SceneObject("Senses", detectors).Add(new CharacterReactor { detectors = detectors });
    }

    /// <summary>Item boxes are round, so one query finds them for two circles that stand for the legs and the chest.</summary>
    private static CharacterSuperDetector BoxPicker()
    {
        const float REACH = 0.6f;
        CharacterDetector[] halves = [Circle("Legs", RADIUS), Circle("Chest", HEIGHT - RADIUS)];
        // The radius is half the gap between the circles plus their own reach: 1 - 0.5 + 0.6 =
        // 1.1. Centred midway between them, that is the smallest circle that holds both, from -0.1
        // to 2.1 in height. A larger REACH widens the query along with the halves.
        return new CharacterSuperDetector
        {
            detectedPlace = FULL,
            detectableLayers = LayerMask.Of(Layers.ITEM),
            radius = HEIGHT / 2 - RADIUS + REACH,
            characterDetectors = halves,
        }
            .Named("Box picker")
            .Holding(halves);

        static CharacterDetector Circle(string name, float height) =>
            new CharacterDetector { detectedPlace = FULL, radius = REACH }
                .Named(name)
                .At(0, height);
    }

    // The box is only a shape. Disabled, it costs the physics world nothing as the racer moves.
    private static CharacterDetector Box(CharacterDetector detector, Vector3 center, Vector3 size) =>
        detector
            .Named(detector.detectedPlace.ToString())
            .Also(
                new BoxCollider
                {
                    Center = center,
                    Size = size,
                    Enabled = false,
                }
            );

    /// <summary>
    /// The driver sits at the waist, so the centres count from there and not from the feet. The
    /// front line box runs from 0.5 behind to 15.5 ahead. The near bomb box ends at 3.75 and the
    /// far one covers 4 to 14, so the two don't overlap.
    /// </summary>
    private static BotController BotDriver() =>
        new BotController
        {
            botHelperDetector = new() { Radius = RADIUS },
            frontLineDetector = new() { Center = new(0, 0, 7.5f), Size = new(4, 2, 16) },
            bombDetector = new() { Center = new(0, 0, 9), Size = new(4, 5, 10) },
            bombNearDetector = new() { Center = new(0, 0.7f, 1.75f), Size = new(4, 1.2f, 4) },
            nearItemBoxOrDamagingItemDetector = new() { Center = new(0, -0.2f, 1.4f), Radius = 1.2f },
            predictiveDetector = new() { Center = new(0, -0.2f, 0), Radius = 1 },
            botHelperLayer = LayerMask.Of(Layers.BOT_HELPER),
            wallAndCharactersLayer = LayerMask.Of(Layers.SOLID, Layers.CHARACTERS),
            charactersLayer = LayerMask.Of(Layers.CHARACTERS),
            itemBoxLayer = LayerMask.Of(Layers.ITEM),
            stunningLayer = LayerMask.Of(Layers.DAMAGING_ENTITY),
            probabilityToUseTrap = 0.4f,
            tuning = BotSheet.Expert(),
        }
            .Named("Bot driver")
            .At(waist)
            .Inactive();
}

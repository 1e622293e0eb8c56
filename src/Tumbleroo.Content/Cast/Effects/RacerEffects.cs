/*
 * Assembles a racer's effects into one manager, and holds the small builders that the rest of the
 * class is made from. Build hangs each effect from one of three places: a new node for the feet
 * under the drawn racer, the racer's centre, or the node overhead, and that parent decides what
 * the effect moves with. The builders return new systems on each call, and Looping, Ring and
 * Pulses adjust one after it is made. Meshes and the arc texture are only asked for while
 * Display.IsDrawing holds, so a racer can be built without a display.
 */
namespace Tumbleroo.Content.Cast;

/// <summary>A racer's particle effects, placed about its feet, with +z ahead.</summary>
public static partial class RacerEffects
{
    /// <summary>
    /// Opens fast and then eases: a ring of size 5 starts at 1, is 4 at half its life and 5 at the
    /// end.
    /// </summary>
    private static readonly Curve growing = Curve.Smooth((0, 0.2f), (0.5f, 0.8f), (1, 1));
    private static readonly Curve shrinking = Curve.Linear((0, 1), (1, 0.15f));
    /// <summary>
    /// White leaves the hue to the start colour, so only the alpha changes. The doubled white holds
    /// off the fade.
    /// </summary>
    private static readonly Color[] fadingOut = [Color.White, Color.White, Color.White.WithAlpha(0)];
    private static readonly Color spark = Color.Hex(0xFFF27A);

    /// <summary>
    /// Call it once for each racer. The effects are parented on return, but the manager itself is
    /// not, so attaching it is up to the caller. The sound manager is used only by the shield.
    /// </summary>
    public static PlayerCharacterFXManager Build(
        SceneObject drawn,
        Transform center,
        ISceneNode overhead,
        SFXManager sounds
    )
    {
        var feet = new SceneObject("Effects").Under(drawn);
        // Kept in a variable because the manager needs it twice: as the animator, and to find the
        // transform of the sprite inside it.
        var skull = Skull().Under(overhead);
        // The jump rings are templates: their lambdas put off the building, and they get no parent
        // here, whereas the other effects are built and hung at once. Lists go by level from the
        // weakest, so index 0 of the hit effects holds power 1.
        return new PlayerCharacterFXManager
        {
            runDustFX = Dust(Color.White, rate: 28).Under(feet),
            secondJumpFX = new Template<ParticleSystem>(() => PuffRing(Color.White)),
            wallJumpFX = new Template<ParticleSystem>(() => PuffRing(Paints.Cream).Holding(Sparks(spark, 6, 7))),
            wallJumpFXVOffset = 0.7f,
            sandDustFX = Dust(sand, rate: 34).Under(feet),
            sandDustBurstFX = Spray(sand, StockSprites.Puff).Under(feet),
            waterRipplesFX = Ripples().Under(feet),
            waterSplashFX = Spray(water, StockSprites.Dot).Under(feet),
            zipLineFX = Looping(Sparks(spark, 0, 6), rate: 55, sound: "ZipLine").At(0, 2.1f).Under(feet),
            speedBoostingFX = Streaks(Color.Hex(0xFFE45C)).Under(center),

            hitStunFXs = [.. Enumerable.Range(1, 3).Select(power => Hit(power).Under(center))],
            stunnedFX = StunStars().At(0, 2.15f).Under(feet),
            rocket = Solid(rocket)
                .Also(
                    new AudioSource
                    {
                        Clip = SoundBank.Get("RocketRoar"),
                        Loop = true,
                        PlayOnEnable = true,
                        IsSpatial = true,
                    }
                )
                .Also(new PlayerRocket())
                .Named("Rocket")
                .Inactive()
                .Under(feet)
                .SceneObject,
            rocketTrailFX = Exhaust().At(0, ROCKET_HEIGHT, -1.9f).Under(feet),
            fistDashingChargeFX = Charge().Under(center),
            fistDashingFX = Comet(Paints.Orange, Paints.Gold).Under(center),
            fistDashingFXLevel2 = Comet(Paints.Violet, Paints.Sky).Under(center),
            shieldController = Shield(sounds).Under(feet).At(0, 1),
            starsFX = Stars().Under(center),
            starsTrailFX = new TrailRenderer
            {
                Width = 1.6f,
                Lifetime = 0.5f,
                IsEmitting = false,
                Enabled = Display.IsDrawing,
                EndColor = Paints.Orange,
            }.Under(center),
            electricAuraFXByLevel =
            [
                Aura(Paints.Sky, 3.6f).Under(center),
                Aura(Color.Hex(0xE08CFF), 4.6f).Under(center),
            ],
            thunderFX = Thunderbolt()
                .Also(new ThunderPlacer { referenceBone = feet.Transform, offset = Vector3.Up * 2 })
                .Under(feet),
            electrocutingFX = Bolts(spark, 1.1f).Holding(Halo(spark, 3.2f)).Under(center),
            electricLineFX = ElectricLine(center).Under(center),
            magnetTrappedFX = Rings(Paints.Red, 4.6f, shrinking, rate: 5).Under(center),
            magnetWavesManager = MagnetWaves().Under(center),
            gravityWavesDebugFX = Downpour().At(0, 3.6f).Under(feet),
            ufoCallWaves = Pulses(Paints.Green, 5).At(0, 2.4f).Under(feet),
            disarmamentCastFX = Pulses(Paints.Red, 12).Under(center),
            disarmedFX = Disarmed().At(0, 2.3f).Under(feet),
            frostFX = Frost().Under(center),
            abilityTriggeredFX = Ring(Paints.Gold, 12, 7).Under(center),
            eliminationSkull = skull,
            eliminationSkullSprite = skull.GetInChildren<SpriteRenderer>()!.Transform,
            skullLocalPosWhenSmall = new(0, -0.4f, 0),
            skullSizeWhenSmall = 0.55f,
            skullTimeToChangeSize = 0.2f,
        };
    }

    /// <summary>An inked mesh that is only built where it can be seen.</summary>
    internal static MeshRenderer Solid(Lazy<Mesh> mesh) =>
        new(Display.IsDrawing ? mesh.Value : null) { Outline = Outline.Ink };

    /// <summary>
    /// Changes the system it is given and returns that same one, so pass a fresh one. The bursts
    /// are cleared because a looping system would otherwise repeat them on top of the steady rate.
    /// That is also why the zip line can ask Sparks for a count of 0.
    /// </summary>
    private static ParticleSystem Looping(ParticleSystem effect, float rate, string? sound = null)
    {
        (effect.Loops, effect.Rate, effect.Bursts) = (true, rate, []);
        return sound is null ? effect : effect.Also(Hum(sound, loops: true));
    }

    /// <summary>
    /// Does not set PlayOnEnable, unlike the rocket's roar, which is therefore built separately.
    /// </summary>
    private static AudioSource Hum(string sound, bool loops) =>
        new()
        {
            Clip = SoundBank.Get(sound),
            Loop = loops,
            IsSpatial = true,
        };

    /// <summary>
    /// The given speed is the upper limit and half of it the lower: 13 gives 6.5 to 13.
    /// </summary>
    private static ParticleSystem Sparks(Color color, int count, float speed) =>
        new()
        {
            Duration = 0.1f,
            Bursts = [new(count)],
            Speed = (speed / 2, speed),
            Lifetime = (0.2f, 0.35f),
            Size = 0.14f,
            Stretch = 0.06f,
            Gravity = 12,
            StartColor = color,
        };

    private static ParticleSystem Twinkles(Color color, int count, float speed) =>
        new()
        {
            Duration = 0.1f,
            Bursts = [new(count)],
            Shape = EmitterShape.Sphere(0.7f),
            Sprite = StockSprites.Sparkle,
            Speed = (speed / 2, speed),
            Drag = 3,
            Size = (0.45f, 0.85f),
            Palette = [color, color, Color.White],
            FollowsEmitter = true,
        };

    /// <summary>Sparkles thrown out evenly all round, in the plane of the screen, each time it is emitted.</summary>
    private static ParticleSystemRadialEmitter Ring(Color color, int count, float speed)
    {
        // Asks for no sparkles and then empties the bursts, so the system emits nothing by itself.
        // The count goes to the radial emitter instead, which is also what is returned. Its offset
        // is half the gap between sparkles: 12 of them are 30 degrees apart and start at 15. The
        // count must be above zero, as it divides the circle.
        var sparkles = Twinkles(color, 0, speed);
        sparkles.Bursts = [];
        return sparkles.With(
            new ParticleSystemRadialEmitter
            {
                numParticlesToEmit = count,
                particleSpeed = speed,
                angleOffset = 360f / count / 2,
            }
        );
    }

    /// <summary>A flickering light around the racer.</summary>
    private static ParticleSystem Halo(Color color, float size) =>
        new()
        {
            Loops = true,
            Duration = 0.11f,
            Bursts = [new(1)],
            Lifetime = 0.22f,
            Speed = 0,
            Size = (size * 0.9f, size * 1.1f),
            SizeOverLife = null,
            Sprite = StockSprites.Glow,
            StartColor = color.WithAlpha(0.55f),
            ColorOverLife = fadingOut,
            Glow = 0.4f,
            FollowsEmitter = true,
        };

    /// <summary>
    /// The rate becomes the length of a cycle with one ring in it, so it must be above zero: 5
    /// gives a ring every 0.2 s, with two or three in view. A clear colour comes before the fade,
    /// so rings also fade in and do not pop up at full strength.
    /// </summary>
    private static ParticleSystem Rings(Color color, float size, Curve sizeOverLife, float rate) =>
        new()
        {
            Loops = true,
            Duration = 1 / rate,
            Bursts = [new(1)],
            Lifetime = 0.5f,
            Speed = 0,
            Size = size,
            SizeOverLife = sizeOverLife,
            Sprite = Sprites.Get("fx_ring"),
            Material = Material.OnTop,
            StartColor = color,
            ColorOverLife = [Color.White.WithAlpha(0), .. fadingOut],
            FollowsEmitter = true,
        };

    private static ParticleSystem Pulses(Color color, float size)
    {
        // The rate passed here has no lasting effect, since the duration is overwritten below.
        // Three rings start at 0, 0.14 and 0.28 s, all within the 0.4 s duration, and the last is
        // gone at 0.78 s.
        var rings = Rings(color, size, growing, rate: 1);
        (rings.Loops, rings.Duration, rings.Bursts) = (false, 0.4f, [new(1), new(1, 0.14f), new(1, 0.28f)]);
        return rings;
    }
}

/*
 * Builds the templates for explosions and gas clouds, one array per kind, with level 1 at index 0.
 * A single radius sizes both the particles and the trigger disc, so changing it keeps what is seen
 * and what is hit in step. The visuals are put together first as an inactive object, which is then
 * both named in a field of the effect and held as its child. The disabled trigger and the effect
 * it gives are added last.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Content.Props.ItemParticles;
using static Tumbleroo.Content.Props.ItemParts;

namespace Tumbleroo.Content.Props;

/// <summary>Explosions and toxic clouds, drawn as wide as they reach.</summary>
public static class Blasts
{
    /// <summary>
    /// The radius comes to 2.8 at level 1 and 3.2 at level 2. The stun's power is read from the
    /// bomb's settings, where a missile's blast passes the level itself.
    /// </summary>
    public static ITemplate<ItemObject>[] Big { get; } =
        ByLevel(level => Explosion(2.4f + 0.4f * level, BombPower(level), Palette.Orange));

    /// <summary>A missile's, which also catches whoever runs beside its target.</summary>
    public static ITemplate<ItemObject>[] Small { get; } =
        ByLevel(level => Explosion(1.5f + 0.4f * level, level, Palette.Orange));

    /// <summary>A bomb's, when a passive ability has had a hand in it.</summary>
    public static ITemplate<ItemObject>[] Special { get; } =
        ByLevel(level => Explosion(3.6f + 0.5f * level, BombPower(level), Palette.Secondary));

    /// <summary>It spares nobody: a racer who falls for its own fake has earned that.</summary>
    public static ITemplate<ItemObject>[] OfFakeBoxes { get; } =
        ByLevel(level => Explosion(1.9f + 0.4f * level, 2, Palette.Purple, "FakeBoxBlast", affectsUser: true));

    public static ITemplate<ItemObject>[] Clouds { get; } = ByLevel(Cloud);

    /// <summary>
    /// Levels count from 1 and the array from 0, so the settings need an entry for both levels.
    /// </summary>
    private static int BombPower(int level) => ItemSettings.Instance.bombonut.explosionPower[level - 1];

    private static TemporaryEffectApplyingArea Explosion(
        float radius,
        int power,
        Color fire,
        string sound = "Explosion",
        bool affectsUser = false
    )
    {
        // A smaller z is nearer the viewer, so the smoke lies behind the fire and the ring in
        // front of everything. The smoke starts clear and lasts up to a second against the fire's
        // 0.55, so it shows as the flames die down.
        var visuals = OnShow(
            Billow(10, radius * 0.9f, 1, Smoke.WithAlpha(0), Smoke, Smoke.WithAlpha(0.7f)).At(0, 0, 0.6f),
            Billow(16, radius * 0.85f, 0.55f, Flame, fire.Lighter(0.3f), fire, fire.Darker(0.25f)).At(0, 0, -1),
            Billow(7, radius * 0.5f, 0.5f, Color.White, Flame, Palette.Yellow).At(0, 0, -2),
            Ring(radius * 1.15f, Flame).At(0, 0, -2.2f),
            Shower(14, StockSprites.Star, radius * 6, Flame, fire).At(0, 0, -2)
        );
        return new TemporaryEffectApplyingArea
        {
            explosionVisuals = visuals.Also(Sounding(sound)),
            affectsUser = affectsUser,
        }
            .Networked("Explosion", visuals)
            .Giving(Disc(radius), new StateStunEffect(power));
    }

    private static TemporaryEffectApplyingArea Cloud(int level)
    {
        var smoke = ItemSettings.Instance.toxicBombSmoke;
        var (radius, light, dark) = (
            smoke.fogRadius[level - 1],
            smoke.fogMainColor[level - 1],
            smoke.fogSecondaryColor[level - 1]
        );
        var gas = Stream(
            30,
            StockSprites.Puff,
            radius * 0.85f,
            1.3f,
            light.WithAlpha(0.75f),
            light.WithAlpha(0.65f),
            dark.WithAlpha(0.5f)
        );
        (gas.Shape, gas.Speed, gas.Spin) = (EmitterShape.Sphere(radius * 0.7f), (0.1f, 0.5f), (-30, 30));
        // Negative gravity makes the bubbles rise through the gas.
        var bubbles = Stream(9, StockSprites.Ring, 0.55f, 0.9f, light.Lighter(0.6f));
        (bubbles.Shape, bubbles.Gravity) = (EmitterShape.Sphere(radius * 0.7f), -3);
        var splash = Billow(12, radius * 0.8f, 0.6f, light, dark.WithAlpha(0.5f));
        // A Stream plays when enabled, but a Billow has to be told to, and this one does not pass
        // through OnShow.
        splash.PlaysOnEnable = true;
        var hiss = Sounding("ToxicCloud", loops: true);
        // These calls change gas in place. As it holds all the rest, switching on that one object
        // starts gas, bubbles, splash and hiss together.
        gas.At(0, 0.9f).Holding(bubbles, splash).Also(hiss).Inactive();
        return new TemporaryEffectApplyingArea
        {
            explosionVisuals = gas.SceneObject,
            audioSource = hiss,
            volumeFadeOutTime = 0.7f,
        }
            .Networked("Toxic cloud", gas)
            .Giving(Disc(radius), new ToxicSmokeEffect(level));
    }
}

/*
 * Synthesises the sounds of a racer's movements and mishaps and returns them as named entries,
 * each with its level in decibels. The levels run from -31 for a step, which is heard constantly,
 * to -13 for the hit that stuns. Most entries play once; wind, sliding and the zip line are loops,
 * for states that last.
 */
using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>A racer's own body. These are heard every second of a race, so they are short and soft-edged.</summary>
internal static class RacerSounds
{
    /// <summary>
    /// Each call synthesises the whole set anew. A method applies only to the sound it is attached
    /// to, and * binds tighter than +, so a factor scales one layer and not the mix. Layers overlap
    /// by their start times: in DoubleJump the second blip starts at 0.06 s, before the first ends
    /// at 0.08 s. In the loops Looped comes last, around the finished mix, so that the layers
    /// repeat together.
    /// </summary>
    public static SoundEntry[] All() =>
        [
            new("Jump", -17, Blip((260, 700), 0.16f) + Puff(1100, 0.06f) * 0.4f),
            new(
                "DoubleJump",
                -17,
                Blip((390, 800), 0.08f) + Blip((560, 1400), 0.16f).After(0.06f) + Whoosh((1200, 3600), 0.2f) * 0.2f
            ),
            new("WallJump", -17, Knock(260) + Blip(new Hertz(300, 920).Vibrato(28, 1.6f), 0.19f).After(0.015f)),
            new("Step", -31, Thump(130, 0.05f) + Puff(1500, 0.04f) * 0.7f),
            new("FloorFall", -22, Thump(85, 0.11f) + Puff((1100, 400), 0.1f)),
            new("FloorRoll", -21, Thump(100, 0.08f).Repeated(3, 0.075f, 0.65f) + Whoosh((900, 350), 0.3f) * 0.5f),
            new("GrabRope", -20, Knock(210) + Saw((70, 110), 0.14f).BandPass(900, 4).Swell() * 1.5f),
            new("ReleaseRope", -20, Whoosh((500, 2600), 0.22f) + Blip((330, 520), 0.12f) * 0.5f),
            new(
                "Splash",
                -20,
                Puff((2800, 700), 0.4f) * 2 + Sine((300, 900), 0.06f).Swell().Repeated(4, 0.07f, 0.6f) * 0.4f
            ),
            new(
                "StunHit",
                -13,
                Thump(75, 0.2f)
                    + Puff(1900, 0.09f) * 2
                    + Blip(new Hertz(620, 170).Vibrato(17, 2), 0.38f) * 0.7f
                    + Chimes(". . E6 C6 E6 C6", 0.08f, 0.15f) * 0.2f
            ),
            new("Stunned", -27, Sine((2100, 2900), 0.07f).Swell().Repeated(2, 0.1f).After(0.2f)),
            new("EnterPipe", -18, Blip((700, 160), 0.24f) + Whoosh((1800, 400), 0.25f) * 0.4f),
            new("ExitPipe", -17, Knock(180) + Blip((170, 820), 0.16f) + Puff(1200, 0.12f) * 0.6f),
            new("BlizzardWind", -24, Noise(2.1f).BandPass(new Hertz(750, 750).Vibrato(1, 5), 3).Looped()),
            new("BlizzardFreeze", -17, Chimes("B6 G6 E6 C6", 0.06f) + Crackle(6000, 0.5f).Pluck() * 0.6f),
            new("SlidingWall", -28, Noise(1.1f).BandPass(1700, 1.6f).Tremolo(27, 0.4f).Looped()),
            new(
                "Sliding",
                -26,
                (Noise(1.1f).BandPass(650, 1).Tremolo(14, 0.3f) + Crackle(2600, 1.1f) * 0.12f).Looped()
            ),
            new(
                "ZipLine",
                -25,
                (
                    Saw(new Hertz(620, 620).Vibrato(9, 0.2f), 1.1f).BandPass(1900, 3) + Crackle(5200, 1.1f) * 0.3f
                ).Looped()
            ),
        ];
}

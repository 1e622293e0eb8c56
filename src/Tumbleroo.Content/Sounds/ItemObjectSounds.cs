/*
 * Builds the sounds of thrown, flying and lying items, from launch through flight to impact.
 * Recipes that end in Looped are for states that last, such as a cloud, a missile in flight or the
 * saucer's beam; the others play once. The entries go to the Effects group through
 * GameAudio.Register. An item's sounds are separate entries without any link between them here, so
 * their relative loudness rests on the decibels alone.
 */
using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>The items that fly or lie in the level.</summary>
internal static class ItemObjectSounds
{
    /// <summary>
    /// Several recipes depend on counted time. TrapSet knocks at 0, 0.05, 0.1 and 0.15 s, and its
    /// bell at 0.2 s falls on the next beat. HookShot's nine clicks are 0.03 s apart, so the last
    /// comes at 0.24 s and the chain rattles on past the 0.2 s rush. MissileLock beeps for 0.06 s
    /// in every 0.1 s. FakeBoxBlast's horn notes last 0.2 s but start 0.16 s apart, so they overlap
    /// by 0.04 s. In UFOBeam the sine at 660 Hz is four times the saw's 165 Hz, two octaves above
    /// it.
    /// </summary>
    public static SoundEntry[] All() =>
        [
            new("BananarangWhirl", -23, Noise(1.1f).BandPass(1300, 2.5f).Tremolo(11, 1).Looped()),
            new(
                "BombThrow",
                -20,
                Whoosh((400, 1500), 0.2f) + Sine((1500, 700), 0.75f).Swell(0.3f) * 0.25f + Crackle(5200, 0.7f) * 0.2f
            ),
            new("BazookaShot", -15, Thump(80, 0.2f) + Puff((2400, 500), 0.6f) * 3),
            new("Explosion", -13, Boom(0.9f) + Crackle(1800, 0.6f).Pluck() * 0.3f),
            new(
                "FakeBoxBlast",
                -14,
                Boom(0.55f) + Phrase("G4 C#4", 0.16f, note => Horn(note, 0.2f)).After(0.1f) * 0.5f
            ),
            new("FakeBoxDrop", -22, Blip((990, 330), 0.14f) + Chimes("B6 F6", 0.05f, 0.2f) * 0.3f),
            new(
                "ToxicThrow",
                -21,
                Whoosh((300, 1100), 0.2f) + Phrase("E4 A4 F4", 0.06f, note => Sine(note, 0.06f).Pluck())
            ),
            new(
                "ToxicCloud",
                -26,
                (
                    Noise(1.3f).BandPass(2600, 0.6f)
                    + Sine(new Hertz(190, 190).Vibrato(7, 6), 1.3f).Tremolo(5, 1) * 0.4f
                ).Looped()
            ),
            new("TrapSet", -20, Knock(1300).Repeated(4, 0.05f, 0.9f) + Bell("A5", 0.15f).After(0.2f) * 0.4f),
            new("TrapSnap", -14, Knock(700) + Cymbal(0.18f) + Thump(110, 0.12f) + Bell("D#5", 0.3f) * 0.5f),
            new("JellyShot", -18, Sine(new Hertz(150, 620).Vibrato(22, 3), 0.22f).Pluck(1.5f) + Puff(900, 0.1f)),
            new(
                "JellySplat",
                -17,
                Sine(new Hertz(330, 95).Vibrato(13, 4), 0.45f).Pluck(2) + Puff((1500, 400), 0.15f) * 2
            ),
            new(
                "JellyBurst",
                -17,
                Puff((2200, 500), 0.25f) * 2 + Phrase("A4 E5 C5 G5 D5", 0.04f, note => Sine(note, 0.06f).Pluck())
            ),
            new("HookShot", -18, Whoosh((700, 3200), 0.2f) + Knock(1800).Repeated(9, 0.03f, 0.9f)),
            new("MissileFlight", -22, (Noise(1.1f).LowPass(1300) * 2 + Saw(120, 1.1f).LowPass(700) * 0.4f).Looped()),
            new("MissileLock", -17, Square(1480, 0.06f).LowPass(4000).Fade(0.004f, 0.01f).Repeated(4, 0.1f, 1)),
            new("ItemTeleport", -20, Sine(new Hertz(300, 2400).Vibrato(28, 3), 0.25f).Swell().Echo(0.08f)),
            // The saucer plays its hum at a tenth of full volume, and its other sounds at ten times that.
            new("UFOHum", -8, Sine(new Hertz(330, 330).Vibrato(6, 2.5f), 1.1f).Looped()),
            new("UFOComing", -19, Sine(new Hertz(1700, 330).Vibrato(8, 2), 0.9f).Swell(0.3f)),
            new(
                "UFOLaugh",
                -19,
                Phrase("E6 C6 E6 C6 A5", 0.09f, note => Shout(note.Vibrato(18, 1.5f), 0.075f).Swell(0.3f))
            ),
            new(
                "UFOBeam",
                -19,
                (
                    Saw(new Hertz(165, 165).Vibrato(10, 5), 1.1f).LowPass(1400, 4) + Sine(660, 1.1f).Tremolo(10) * 0.4f
                ).Looped()
            ),
            new("UFOEnd", -20, Sine(new Hertz(330, 2200).Vibrato(11, 2), 0.7f).Swell(0.2f).Echo(0.12f)),
        ];
}

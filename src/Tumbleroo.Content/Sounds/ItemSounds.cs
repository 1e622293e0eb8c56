/*
 * Builds what is heard when a racer uses an item or is hit by one. Three private recipes, Rev,
 * Bubble and Punch, give the boosts, shields and fist dashes a family likeness, and the stronger
 * levels reuse them with more layers or a higher pitch. All joins the groups for
 * GameAudio.Register.
 */
using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>What items and boosters do to a racer. A second level is its first, higher and fuller.</summary>
internal static class ItemSounds
{
    public static SoundEntry[] All() => [.. Boosts(), .. Shields(), .. Attacks()];

    /// <summary>
    /// The second boost cuts the first rev to 0.3 s and starts a higher one at 0.18 s, before the
    /// first has ended, so it seems to change gear and lasts 0.88 s in all.
    /// </summary>
    private static SoundEntry[] Boosts() =>
        [
            new("SpeedBooster", -17, Whoosh((600, 4200), 0.4f) + Phrase("C5 G5 C6", 0.045f, note => Blip(note)) * 0.7f),
            new("SpeedBoostItem_1", -16, Rev((110, 440), 0.55f)),
            new("SpeedBoostItem_2", -15, Rev((110, 440), 0.3f) + Rev((165, 880), 0.7f).After(0.18f)),
            new("Star", -16, Chimes("C5 E5 G5 C6 D5 F#5 A5 D6 E5 G#5 B5 E6", 0.05f, 0.25f).Echo(0.15f)),
            new(
                "RocketStart",
                -14,
                Boom(0.4f) + Rev((55, 260), 1.3f) + Noise(1.5f).LowPass((400, 1800)).Swell(0.25f) * 2
            ),
            new("RocketRoar", -24, (Noise(1.2f).LowPass(900) + Saw(62, 1.2f).LowPass(300) * 0.5f).Looped()),
            new("RocketEnd", -18, Rev((260, 60), 0.5f).Tremolo(16, 0.8f) + Puff(700, 0.25f).After(0.35f) * 2),
        ];

    /// <summary>
    /// Level two adds a bubble at 1.5 times the pitch, a fifth above the first. A shield that
    /// appears glides upward and one that runs out glides down.
    /// </summary>
    private static SoundEntry[] Shields() =>
        [
            new("ShieldOnL1", -18, Bubble((220, 660), 0.4f) + Bell("E6", 0.5f).After(0.2f) * 0.4f),
            new(
                "ShieldOnL2",
                -17,
                Bubble((220, 660), 0.5f) + Bubble((330, 990), 0.5f) + Chimes("E6 B6", 0.1f, 0.5f).After(0.2f) * 0.6f
            ),
            new("ShieldBlink", -26, Bubble(990, 0.09f)),
            new("ShieldOff", -21, Bubble((660, 165), 0.35f)),
            new("ShieldBroken", -15, Cymbal(0.35f) + Knock(400) + Chimes("B6+F7 D7 G#6 C#7 F6", 0.035f, 0.2f) * 0.5f),
        ];

    /// <summary>
    /// FistDashL2 delays its boom by 0.16 s because Punch lands its blow at that moment; the two
    /// numbers must change together.
    /// </summary>
    private static SoundEntry[] Attacks() =>
        [
            new("FistDashL1", -15, Punch(1)),
            new("FistDashL2", -14, Punch(1.4f) + Boom(0.6f).After(0.16f) * 0.7f),
            new("ElectricAuraOn_1", -18, Buzz((70, 190), 0.5f).Swell(0.6f)),
            new(
                "ElectricAuraOn_2",
                -17,
                Buzz((90, 380), 0.7f).Swell(0.6f) + Sine((400, 1600), 0.7f).Swell(0.8f) * 0.3f
            ),
            new("ElectricAura", -28, Buzz(95, 1.1f).LowPass(2400).Looped()),
            new("Electrocuted", -21, Buzz(140, 1.1f).Tremolo(12, 0.7f).Looped()),
            new(
                "ElectrocutedLaugh",
                -18,
                Phrase("A4 G4 F4 E4 D4", 0.13f, note => Shout(note.Vibrato(9, 1), 0.1f).Swell(0.25f))
            ),
            new(
                "DisarmamentWave",
                -16,
                Saw((440, 70), 0.7f).LowPass((3600, 250), 5).Tremolo(13).Pluck(1.5f) + Thump(55, 0.3f)
            ),
            new("Disarmed", -29, Triangle(new Hertz(200, 200).Vibrato(4, 3), 1.1f).Tremolo(8).Looped()),
            new("UFOCall", -18, Sine(new Hertz(520, 1250).Vibrato(9, 2.2f), 0.9f).Swell().Echo(0.14f)),
        ];

    /// <summary>
    /// The filter opens from 700 to 3200 whatever the pitch, so low and high revs brighten alike.
    /// </summary>
    private static Sound Rev(Hertz pitch, float seconds) =>
        Saw(pitch, seconds).LowPass((700, 3200), 2).Swell(0.3f) * 0.6f + Whoosh((500, 3400), seconds);

    /// <summary>
    /// The factor 2.01 is just off the octave: at 660 Hz the overtone is 1326.6 instead of 1320,
    /// which makes the surface shimmer.
    /// </summary>
    private static Sound Bubble(Hertz pitch, float seconds) =>
        (Sine(pitch.Vibrato(14, 0.7f), seconds) + Triangle(pitch * 2.01f, seconds) * 0.3f).Swell();

    /// <summary>
    /// Here pitch is a factor, not a frequency: 1.4 sweeps from 420 to 3080 Hz and thumps at 91 Hz,
    /// while the timing and the puff stay as they are.
    /// </summary>
    private static Sound Punch(float pitch) =>
        Whoosh(new Hertz(300, 2200) * pitch, 0.22f) + (Thump(65 * pitch, 0.25f) + Puff(1400, 0.15f) * 2).After(0.16f);
}

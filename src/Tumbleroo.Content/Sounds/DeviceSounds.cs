/*
 * Builds the clip recipes for the level's machines as entries of a name, a level in decibels and a
 * finished sound. All joins the three groups into one array, and GameAudio.Register puts that
 * array into the Effects group, bringing each sound to its level with AtLevel. The factors inside
 * a recipe therefore balance its layers against each other, while the entry's number places the
 * finished sum in the mix. Nothing is kept between calls, so calling All again builds the recipes
 * anew.
 */
using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>The level's machines. What runs all the time lies under the music, and what strikes stands beside it.</summary>
internal static class DeviceSounds
{
    public static SoundEntry[] All() => [.. Helpers(), .. Traps(), .. Fire()];

    /// <summary>
    /// Delays carry the timing of these actions. TeleportIn waits 0.6 s because TeleportOut's sweep
    /// lasts 0.62 s, so when both start together the arrival is heard as the departure ends.
    /// DoorClose knocks at 0.1 s, just before its 0.12 s rush of air is over. WaterBubbles are 0.07
    /// s long and start 0.19 s apart, which leaves 0.12 s of silence between them.
    /// </summary>
    private static SoundEntry[] Helpers() =>
        [
            new("GrabLadder", -21, Knock(330).Repeated(2, 0.07f, 0.6f) + Bell(1250, 0.12f) * 0.2f),
            new("Springboard", -14, Blip(new Hertz(150, 620).Vibrato(22, 3.5f), 0.42f) + Thump(110, 0.08f)),
            new("FloorButton", -16, Knock(170) + Chimes(". G5 D6", 0.06f, 0.25f) * 0.6f),
            new("DoorOpen", -19, Knock(240) + Whoosh((400, 2400), 0.3f)),
            new("DoorClose", -21, Whoosh((1800, 500), 0.12f) * 0.6f + Knock(150).After(0.1f)),
            new("TeleportOut", -18, Sine(new Hertz(260, 1900).Vibrato(19, 1.5f), 0.62f).Swell(0.85f)),
            new("TeleportIn", -17, (Chimes("B6 F#6 D6 B5", 0.045f) + Puff(4200, 0.2f) * 0.5f).After(0.6f)),
            new("FanLoop", -23, (Noise(1.1f).BandPass(520, 0.9f).Tremolo(18, 0.35f) + Sine(90, 1.1f) * 0.06f).Looped()),
            new("BeltLoop", -31, (Saw(60, 1.1f).LowPass(320).Tremolo(8, 0.5f) + Crackle(900, 1.1f) * 0.2f).Looped()),
            new("WaterBubbles", -31, Sine((320, 760), 0.07f).Swell().Repeated(5, 0.19f, 0.9f).After(0.15f)),
            new("WaterJet", -24, (Noise(1.1f).BandPass(1900, 0.6f) + Crackle(1200, 1.1f) * 0.25f).Looped()),
            // The neon city's vents: dry puffs while they wait, a hiss under pressure while they blow.
            new("VentPuffs", -30, Puff(3400, 0.09f).Repeated(4, 0.23f, 0.85f).After(0.15f)),
            new(
                "VentHiss",
                -25,
                (Noise(1.1f).HighPass(3200).LowPass(9000).Tremolo(11, 0.25f) + Noise(1.1f).LowPass(300) * 0.3f).Looped()
            ),
            new("Waterfall", -29, Noise(2.1f).LowPass(1400).Tremolo(2.5f, 0.12f).Looped()),
            new("PropBreak", -16, Knock(190) + Knock(310).Repeated(3, 0.05f, 0.6f) + Crackle(1700, 0.25f).Pluck()),
        ];

    /// <summary>
    /// LaserHum gets its flutter from two saws slightly out of tune: 220 and 223 Hz beat three
    /// times a second, but their sixth harmonics, 1320 and 1338 Hz, lie near the band-pass at 1300
    /// and beat 18 times a second. JailCrash pairs bells at 310 and 437 Hz, a ratio of about 1.41,
    /// so that they clang instead of forming a chord.
    /// </summary>
    private static SoundEntry[] Traps() =>
        [
            new("TrapWarning", -27, Square(1320, 0.06f).LowPass(3000).Fade().Repeated(2, 0.13f)),
            new("BarrelReady", -22, Knock(140).Repeated(3, 0.09f, 0.8f)),
            new("BarrelRoll", -25, Noise(1.1f).LowPass(260).Tremolo(7, 0.6f).Looped()),
            new("BarrelLand", -17, Thump(70, 0.22f) + Knock(160)),
            new("CarEngine", -24, Saw(new Hertz(80, 80).Vibrato(10, 1), 1.1f).LowPass(520).Tremolo(20).Looped()),
            new("FenceHum", -27, (Buzz(100, 1.1f) + Crackle(4500, 1.1f) * 0.5f).Looped()),
            new("SteamHiss", -24, Noise(1.1f).HighPass(2600).LowPass(8000).Looped()),
            new("SawLoop", -28, Saw(new Hertz(410, 410).Vibrato(5, 0.5f), 1.1f).BandPass(2500, 2).Tremolo(40).Looped()),
            new("Spikes", -19, Knock(220).After(0.02f) + Whoosh((2500, 7000), 0.1f) + Bell(2700, 0.3f) * 0.3f),
            new("SpearThrow", -19, Blip((520, 130), 0.1f) + Whoosh((3200, 1100), 0.4f)),
            new("JailCrash", -16, (Thump(60, 0.25f) + Bell(310, 0.5f) * 0.5f + Bell(437, 0.4f) * 0.4f).After(0.16f)),
            new("LaserHum", -27, (Saw(220, 1.1f) + Saw(223, 1.1f)).BandPass(1300, 4).Looped()),
        ];

    /// <summary>
    /// LavaCrater's four bubbles start at 0.2, 0.49, 0.78 and 1.07 s. DragonTailHit lands its thump
    /// at 0.1 s, inside the 0.14 s swing, so lengthening the swing without moving the thump would
    /// make the blow come early.
    /// </summary>
    private static SoundEntry[] Fire() =>
        [
            new("LavaCrater", -30, Sine((90, 240), 0.13f).Swell().Repeated(4, 0.29f, 0.85f).After(0.2f)),
            new("LavaSpray", -23, (Noise(1.1f).LowPass(700) + Crackle(1500, 1.1f) * 0.3f).Looped()),
            new("LavaEruption", -17, Boom(0.6f) + Whoosh((300, 1500), 0.4f) * 0.4f),
            new(
                "DragonRoar",
                -15,
                Shout(new Hertz(130, 70).Vibrato(24, 1.5f), 0.7f).Drive(3) + Whoosh((350, 1300), 0.7f)
            ),
            new("DragonTailHit", -16, Whoosh((1300, 300), 0.14f) * 0.6f + Thump(55, 0.3f).After(0.1f)),
            new("DragonTailRest", -25, Whoosh((250, 700), 0.45f)),
        ];
}

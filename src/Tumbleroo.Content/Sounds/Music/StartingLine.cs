/*
 * Mixes one looping background from layers that are built apart and then placed in time.
 */
using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

internal static class StartingLine
{
    /// <summary>The stands before the start: a murmur, stamping feet, a whistle here and a horn there.</summary>
    public static Sound Ambience()
    {
        // Two stamps at 0 and 0.25 s and a clap at 0.5 s leave the rest of the second empty, so
        // repeating it at one-second steps gives a steady beat. The clap is three puffs 0.015 s
        // apart, like hands not quite together.
        var stampStampClap =
            Thump(60, 0.2f).Repeated(2, 0.25f) * 0.2f + Puff(1400, 0.1f).Repeated(3, 0.015f).After(0.5f) * 0.25f;
        var whistle = Sine(new Hertz(1500, 2400).Within(0.12f).Vibrato(7, 0.4f), 0.4f).Swell().Echo(0.17f) * 0.04f;
        var horn = Phrase("G4+C5 G4+C5", 0.3f, note => Horn(note, 0.24f)).LowPass(1600).Echo(0.19f) * 0.04f;
        var stands =
            Crowd(9).Tremolo(0.25f, 0.3f) + stampStampClap.Repeated(9, 1) + whistle.Repeated(2, 4.7f).After(1.3f);
        return (stands + horn.After(3.5f)).Looped(overlap: 1).AtLevel(-22);
    }
}

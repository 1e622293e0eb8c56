using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>What each world sounds like under its music.</summary>
internal static class WorldSounds
{
    public static SoundEntry[] All() =>
        [
            new("AmbientCity", -33, Streets().Looped(overlap: 1)),
            new("AmbientJungle", -29, Jungle()),
            new("AmbientDesert", -31, Desert()),
            new("AmbientCyberpunk", -33, NeonHum().Looped(overlap: 1)),
            new("AmbientVolcano", -29, Volcano()),
        ];

    /// <summary>Leaves, crickets, a frog, and birds near and far.</summary>
    private static Sound Jungle()
    {
        const float SECONDS = 13;
        var leaves = Noise(SECONDS).BandPass(new Hertz(900, 900).Vibrato(0.17f, 5), 0.8f).Tremolo(0.25f, 0.5f) * 0.12f;
        var crickets = Sine(4300, SECONDS).Tremolo(31, 1).Tremolo(1.5f, 1) * 0.03f;
        var chirp = Sine((2300, 3500), 0.08f).Swell().Repeated(4, 0.13f, 0.8f) * 0.16f;
        var whoop = Sine((620, 1150), 0.26f).Swell(0.7f).Repeated(3, 0.36f).Echo(0.23f) * 0.12f;
        var frog = Saw((150, 120), 0.2f).BandPass(620, 4).Tremolo(42, 1).Swell().Repeated(2, 0.3f) * 0.3f;
        var calls = chirp.Repeated(3, 3.7f).After(1.1f) + whoop.After(5.8f) + frog.Repeated(2, 6.9f).After(3);
        return (leaves + crickets + calls).Looped(overlap: 1);
    }

    /// <summary>Gusts over the dunes, with the hiss of the sand that they carry.</summary>
    private static Sound Desert() =>
        (
            Noise(9).BandPass(new Hertz(480, 480).Vibrato(0.25f, 5), 2.5f).Tremolo(0.375f, 0.5f)
            + Noise(9).HighPass(5000).Tremolo(0.25f, 0.9f) * 0.06f
        ).Looped(overlap: 1);

    /// <summary>Traffic far below, a horn, and sparrows.</summary>
    private static Sound Streets()
    {
        var horn = Horn(370, 0.14f).Repeated(2, 0.22f).LowPass(1200).Echo(0.2f) * 0.08f;
        var sparrow = Sine(new Hertz(3200, 4300), 0.06f).Swell().Repeated(3, 0.11f) * 0.04f;
        return Noise(9).LowPass(380).Tremolo(0.25f, 0.4f) + horn.After(2.6f) + sparrow.Repeated(2, 4.4f).After(1.2f);
    }

    /// <summary>Humming signs, one of which sputters, and something that flies past.</summary>
    private static Sound NeonHum() =>
        Saw(55, 9).LowPass(320).Tremolo(0.5f, 0.25f) * 0.3f
        + Whoosh(new Hertz(1300, 350), 2.2f).After(1.5f) * 0.15f
        + Buzz(110, 0.08f).Repeated(3, 0.13f).After(5.8f) * 0.12f;

    /// <summary>A rumble that swells and ebbs, crackling embers, and now and then a thick bubble.</summary>
    private static Sound Volcano()
    {
        var bubbles = Sine((70, 190), 0.16f).Swell().Repeated(4, 1.45f).After(0.9f);
        return (Noise(7).LowPass(170).Tremolo(0.4f, 0.5f) * 3 + Foley.Crackle(1900, 7) * 0.04f + bubbles * 0.2f).Looped(
            overlap: 1
        );
    }
}

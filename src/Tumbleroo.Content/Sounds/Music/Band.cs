/*
 * Holds the instruments as shared static values, which a tune hands to its sections together with
 * a pattern. Most drums wrap one fixed sound, while pitched instruments are functions of the pitch
 * and the time a note is held. Gain, pan and ambience set the balance between them, so a change
 * here is heard in every tune that plays the instrument. A tune that needs another balance takes a
 * copy with a "with" expression.
 */
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>The instruments that every tune shares, balanced against each other.</summary>
internal static class Band
{
    public static readonly Instrument Kick = new(Foley.Thump(52, 0.2f) + Foley.Puff(2500, 0.015f) * 0.4f)
    {
        Gain = 0.7f,
    };

    public static readonly Instrument Snare = new(
        Triangle((260, 170), 0.1f).Pluck() * 0.7f + Noise(0.19f).HighPass(1200).LowPass(8000).Pluck()
    )
    {
        Gain = 0.85f,
        Ambience = 0.08f,
    };

    /// <summary>
    /// Three tiny puffs at 0, 9 and 18 ms blur into many hands, and the longer one at 22 ms is the
    /// tail.
    /// </summary>
    public static readonly Instrument Clap = new(
        Foley.Puff(1400, 0.025f).Repeated(3, 0.009f) + Foley.Puff(1500, 0.14f).After(0.022f)
    )
    {
        Gain = 1.1f,
        Pan = -0.1f,
        Ambience = 0.15f,
    };

    public static readonly Instrument Hat = new(Noise(0.05f).HighPass(7500).Pluck()) { Gain = 0.22f, Pan = 0.3f };

    /// <summary>
    /// Four times as long as Hat and at the same place in the stereo picture, so the two sound like
    /// one pair of cymbals.
    /// </summary>
    public static readonly Instrument OpenHat = new(Noise(0.2f).HighPass(6500).Pluck(2)) { Gain = 0.14f, Pan = 0.3f };

    public static readonly Instrument Shaker = new(Noise(0.07f).BandPass(7000, 1.5f).Swell(0.25f))
    {
        Gain = 0.24f,
        Pan = -0.35f,
    };

    public static readonly Instrument Crash = new(Foley.Cymbal(1.7f))
    {
        Gain = 0.35f,
        Pan = -0.25f,
        Ambience = 0.2f,
    };

    /// <summary>
    /// The held time is ignored, as a drum rings for its own length. Thump takes a plain number and
    /// makes its own fall, so only the starting pitch is passed on.
    /// </summary>
    public static readonly Instrument Tom = new((pitch, _) => Foley.Thump(pitch.From, 0.22f))
    {
        Gain = 0.5f,
        Ambience = 0.1f,
    };

    /// <summary>
    /// The saw's filter closes from 1100 to 350 in 0.12 s, which leaves a bright attack over a
    /// steady sine.
    /// </summary>
    public static readonly Instrument RoundBass = new(
        (pitch, held) =>
            (Sine(pitch, held) + Saw(pitch, held).LowPass(new Hertz(1100, 350).Within(0.12f)) * 0.6f).Fade()
    )
    {
        Gain = 0.23f,
        Register = "G1",
    };

    /// <summary>
    /// The filter starts much higher than RoundBass's and the saw outweighs the sine, which gives
    /// the snap.
    /// </summary>
    public static readonly Instrument SlapBass = new(
        (pitch, held) =>
            (Sine(pitch, held) * 0.6f + Saw(pitch, held).LowPass(new Hertz(2600, 450).Within(0.11f), 1.8f)).Fade(
                0.003f,
                0.04f
            )
    )
    {
        Gain = 0.23f,
        Register = "A1",
    };

    /// <summary>
    /// The second sine is two octaves up and gone after 0.11 s, like the click of the mallet.
    /// </summary>
    public static readonly Instrument Marimba = new(
        (pitch, _) => Sine(pitch, 0.5f).Pluck() + Sine(pitch * 4, 0.11f).Pluck() * 0.35f
    )
    {
        Gain = 0.55f,
        Pan = -0.1f,
        Ambience = 0.25f,
        Register = "F4",
    };

    public static readonly Instrument Glockenspiel = new((pitch, _) => Bell(pitch, 0.6f))
    {
        Gain = 0.13f,
        Pan = 0.45f,
        Ambience = 0.5f,
        Register = "C5",
    };

    /// <summary>
    /// The note is made 0.03 s longer than it is held, so the fade-out reaches a little into the
    /// next one and the melody stays joined.
    /// </summary>
    public static readonly Instrument Whistle = new(
        (pitch, held) => Triangle(pitch.Vibrato(5.5f, 0.13f), held + 0.03f).Fade(0.025f, 0.08f)
    )
    {
        Gain = 0.36f,
        Pan = 0.1f,
        Ambience = 0.35f,
    };

    /// <summary>
    /// The saw lies an octave below, very slightly sharp: under 440 Hz it plays 220.44 instead of
    /// 220, so the two drift slowly against each other.
    /// </summary>
    public static readonly Instrument Lead = new(
        (pitch, held) =>
            (Square(pitch.Vibrato(6, 0.1f), held, width: 0.3f) + Saw(pitch * 0.501f, held) * 0.5f)
                .LowPass(new Hertz(5200, 2600).Within(0.2f))
                .Fade(0.005f, 0.06f)
    )
    {
        Gain = 0.22f,
        Ambience = 0.3f,
    };

    /// <summary>
    /// Horn is passed as a method, so the brass here and in the fanfares is the same sound.
    /// </summary>
    public static readonly Instrument Brass = new(Foley.Horn)
    {
        Gain = 0.13f,
        Pan = -0.35f,
        Ambience = 0.25f,
        Register = "A3",
    };

    /// <summary>
    /// A strum lasts 0.24 s however long the pattern holds it.
    /// </summary>
    public static readonly Instrument Strum = new(
        (pitch, _) => Square(pitch, 0.24f, width: 0.25f).LowPass((3600, 700), 1.2f).Pluck(2)
    )
    {
        Gain = 0.17f,
        Pan = 0.4f,
        Ambience = 0.2f,
        Register = "A3",
    };

    /// <summary>
    /// The saws lie 0.3% to either side of the note, 438.68 and 441.32 Hz for an A at 440. The
    /// extra 0.25 s lets one chord melt into the next.
    /// </summary>
    public static readonly Instrument Pad = new(
        (pitch, held) =>
            (Saw(pitch * 0.997f, held + 0.25f) + Saw(pitch * 1.003f, held + 0.25f)).LowPass(1300).Fade(0.18f, 0.35f)
    )
    {
        // Two saws for each note of a chord add up quickly, hence the lowest gain in the band.
        Gain = 0.065f,
        Pan = -0.2f,
        Ambience = 0.6f,
    };
}

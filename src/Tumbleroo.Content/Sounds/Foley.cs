/*
 * Shapes the synthesizer's waves and noise into short building blocks, which the recipe classes
 * layer, delay and scale, and from which Band makes several instruments. The methods keep no state
 * and some build on others: Boom on Thump, Buzz and Crowd on Crackle, Fanfare on Horn. A change
 * here is heard in every recipe that uses the block.
 */
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>The ingredients that many recipes share.</summary>
internal static class Foley
{
    /// <summary>A round, rubbery tone.</summary>
    public static Sound Blip(Hertz pitch, float seconds = 0.09f) =>
        (Triangle(pitch, seconds) + Square(pitch, seconds).LowPass(2600) * 0.25f).Pluck(2);

    /// <summary>
    /// The pitch starts at 2.5 times the given one and falls to it in the first third, which gives
    /// the hit its punch: Thump(60, 0.24f) drops from 150 to 60 Hz in 0.08 s.
    /// </summary>
    public static Sound Thump(float hertz, float seconds) =>
        Sine(new Hertz(hertz * 2.5f, hertz).Within(seconds / 3), seconds).Pluck().Drive(1.6f);

    /// <summary>Wood on wood.</summary>
    public static Sound Knock(float hertz) =>
        Sine((hertz * 1.2f, hertz), 0.05f).Pluck(4) + Noise(0.02f).BandPass(hertz * 2.5f).Pluck() * 0.7f;

    /// <summary>Dust or breath.</summary>
    public static Sound Puff(Hertz colour, float seconds) => Noise(seconds).BandPass(colour, 0.8f).Pluck();

    /// <summary>
    /// A narrow band keeps little of the noise's energy, so the factor of 3 lets the sweep hold its
    /// own beside the tones it is layered with.
    /// </summary>
    public static Sound Whoosh(Hertz sweep, float seconds) => Noise(seconds).BandPass(sweep, 1.8f).Swell() * 3;

    public static Sound Boom(float seconds) =>
        Thump(50, seconds * 0.6f) + Noise(seconds).LowPass((3200, 140)).Pluck(4).Drive(2.5f);

    /// <summary>
    /// Notes are parted by spaces; a dot is a silent step and a plus sign joins notes struck
    /// together, as in "C6 E6+G6".
    /// </summary>
    public static Sound Chimes(string notes, float secondsApart, float ring = 0.35f) =>
        Phrase(notes, secondsApart, note => Bell(note, ring));

    /// <summary>
    /// The second saw is 0.6% sharp, so at 440 Hz the two beat about 2.6 times a second. Band.Brass
    /// takes this method as its voice, so the parameters must keep fitting an instrument.
    /// </summary>
    public static Sound Horn(Hertz pitch, float seconds) =>
        (Saw(pitch.Vibrato(6, 0.08f), seconds) + Saw(pitch * 1.006f, seconds) * 0.6f)
            .LowPass(new Hertz(900, 3400).Within(0.05f), 1.1f)
            .Fade(0.012f, seconds * 0.4f);

    /// <summary>Quick notes that lead to a held chord.</summary>
    public static Sound Fanfare(string pickup, string chord, float secondsApart, float hold) =>
        Phrase(pickup, secondsApart, note => Horn(note, secondsApart))
        + (Phrase(chord, 0, note => Horn(note, hold)) * 0.6f).After(pickup.Split(' ').Length * secondsApart);

    /// <summary>
    /// The upper limit falls but stays above the lower one at 4500, so the ring darkens without
    /// closing.
    /// </summary>
    public static Sound Cymbal(float seconds) => Noise(seconds).HighPass(4500).LowPass((13000, 7000)).Pluck(4);

    /// <summary>Sparks, embers or gravel: two rattles out of step sound like none in particular.</summary>
    public static Sound Crackle(Hertz colour, float seconds) =>
        Noise(seconds).BandPass(colour, 1).Tremolo(23, 1).Tremolo(37, 1).Tremolo(9, 0.6f) * 3;

    /// <summary>
    /// The sparks are added after Drive, so they stay crisp, and their colour does not follow the
    /// pitch.
    /// </summary>
    public static Sound Buzz(Hertz pitch, float seconds) =>
        Saw(pitch.Vibrato(31, 2.5f), seconds).BandPass(1100, 0.7f).Drive(3).HighPass(60)
        + Crackle(4200, seconds) * 0.6f;

    /// <summary>A throat saying "ah".</summary>
    public static Sound Shout(Hertz pitch, float seconds) =>
        Saw(pitch, seconds).BandPass(850, 5) + Saw(pitch, seconds).BandPass(1350, 6) * 0.7f;

    /// <summary>
    /// The two bands swell 3.1 and 4.3 times a second, rates that fall into step only every 10 s.
    /// </summary>
    public static Sound Crowd(float seconds) =>
        Noise(seconds).BandPass(new Hertz(650, 650).Vibrato(0.4f, 2), 2).Tremolo(3.1f, 0.25f)
        + Noise(seconds).BandPass(new Hertz(1250, 1250).Vibrato(0.7f, 2), 3).Tremolo(4.3f, 0.35f) * 0.6f
        + Crackle(2200, seconds) * 0.08f;
}

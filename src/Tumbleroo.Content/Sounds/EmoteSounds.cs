/*
 * Gives the stickers their voices, mostly from Foley.Shout, with the mood carried by the direction
 * of the pitch, its speed and the number of syllables. GameAudio.Register adds the entries to the
 * Effects group.
 */
using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>A small wordless voice for each mood of the stickers.</summary>
internal static class EmoteSounds
{
    /// <summary>
    /// Dizzy and sleepy use a plain sine instead of the throat. A laugh is 0.1 s long every 0.12 s,
    /// leaving short gaps, while the two sobs of cry last 0.4 s and start 0.4 s apart, so they
    /// join.
    /// </summary>
    public static SoundEntry[] All() =>
        [
            new("Emote_hello", -18, Shout((420, 620), 0.14f) + Shout((640, 480), 0.24f).After(0.15f)),
            new("Emote_laugh", -18, Shout((640, 500), 0.1f).Repeated(5, 0.12f, 0.85f)),
            new("Emote_angry", -19, Shout((150, 105), 0.5f).Tremolo(30, 0.7f)),
            new("Emote_cry", -19, Shout(new Hertz(620, 380).Vibrato(9, 1), 0.4f).Repeated(2, 0.4f, 0.7f)),
            new("Emote_wow", -18, Shout((300, 760), 0.42f)),
            new("Emote_dizzy", -20, Sine(new Hertz(900, 320).Vibrato(7, 3), 0.7f).Swell()),
            new("Emote_cheer", -18, Shout((520, 880), 0.12f).Repeated(3, 0.14f, 0.9f)),
            new("Emote_love", -19, Shout((700, 560), 0.2f) + Shout((760, 620), 0.3f).After(0.22f)),
            new("Emote_cool", -19, Shout((260, 200), 0.18f) + Shout((360, 300), 0.22f).After(0.2f)),
            new("Emote_sleepy", -21, Sine(new Hertz(300, 180).Vibrato(2, 2), 0.9f).Swell(0.8f)),
        ];
}

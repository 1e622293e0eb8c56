using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>A small wordless voice for each mood of the stickers.</summary>
internal static class EmoteSounds
{
    public static SoundEntry[] All() =>
        [
            new("Emote_hello", -18, Shout((420, 620), 0.14f) + Shout((640, 480), 0.24f).After(0.15f)),
            new("Emote_laugh", -18, Shout((640, 500), 0.1f).Repeated(5, 0.12f, 0.85f)),
            new("Emote_angry", -19, Shout((150, 105), 0.5f).Tremolo(30, 0.7f)),
            new("Emote_cry", -19, Shout(new Hertz(620, 380).Vibrato(9, 1), 0.4f).Repeated(2, 0.4f, 0.7f)),
            new("Emote_wow", -18, Shout((300, 760), 0.42f)),
            new("Emote_dizzy", -20, Sine(new Hertz(900, 320).Vibrato(7, 3), 0.7f).Swell()),
        ];
}

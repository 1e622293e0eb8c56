using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>A bought level shows its rewards one by one: a rising sparkle for each, a short fanfare for the last.</summary>
public static class RoadmapSounds
{
    public const string UNLOCK = "RoadmapUnlock";
    public const string LAST_UNLOCK = "RoadmapUnlockLast";

    internal static SoundEntry[] All() =>
        [
            new(UNLOCK, -19, Chimes("G5 B5 D6", 0.05f) + Sine((600, 1200), 0.1f).Swell(0.4f) * 0.35f),
            new(
                LAST_UNLOCK,
                -18,
                Fanfare("C5 E5", "G5 C6 E6", 0.08f, 0.4f) + Chimes("E6 G6 C7", 0.06f).After(0.18f) * 0.5f
            ),
        ];
}

/*
 * Names the reward sounds for the code that plays them and synthesises an entry under each name.
 */
using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>Rewards sparkle as they arrive; the last of a claim gets a fanfare, and a box rattles before it bursts.</summary>
public static class RewardSounds
{
    /// <summary>
    /// These constants are also the names of the entries in All, so use them rather than the text.
    /// Their values are compiled into any assembly that uses them, which must be rebuilt when one
    /// changes.
    /// </summary>
    public const string REWARD = "RewardAppear";
    public const string LAST_REWARD = "RewardFanfare";
    public const string BOX_APPEAR = "LootboxAppear";
    public const string BOX_SHAKE = "LootboxShake";
    public const string BOX_OPEN = "LootboxOpen";
    public const string TILE = "RewardTile";

    /// <summary>
    /// After sets the order within a sound: the box shakes with knocks at 0, 0.07 and 0.14 s, and
    /// on opening the boom and cymbal lead the chimes by 0.08 s.
    /// </summary>
    internal static SoundEntry[] All() =>
        [
            new(REWARD, -19, Chimes("C6 E6 G6", 0.06f) + Sine((500, 1000), 0.12f).Swell(0.5f) * 0.4f),
            new(
                LAST_REWARD,
                -18,
                Fanfare("G4 C5", "C5 E5 G5", 0.09f, 0.45f) + Chimes("C6 G6 C7", 0.07f).After(0.2f) * 0.5f
            ),
            new(BOX_APPEAR, -19, Thump(110, 0.2f) + Knock(300).After(0.05f)),
            new(BOX_SHAKE, -22, Knock(420) + Knock(380).After(0.07f) + Knock(440).After(0.14f)),
            new(BOX_OPEN, -17, Boom(0.35f) * 0.5f + Chimes("E6 G6 C7 E7", 0.05f).After(0.08f) + Cymbal(0.5f) * 0.3f),
            new(TILE, -24, Blip(new Hertz(880, 1320).Within(0.04f))),
        ];
}

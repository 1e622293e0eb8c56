/*
 * Builds the sounds that mark the stages of a match and of its display. The larger ones are
 * layered from Foley's fanfares, cymbals and booms, and the private Count, Beep and Firework keep
 * related sounds alike. GameAudio.Register takes the joined groups and adds them to the Effects
 * group.
 */
using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>The course of a match: choosing the world, the start, the laps and the finish.</summary>
internal static class MatchSounds
{
    public static SoundEntry[] All() => [.. WorldSelection(), .. Race(), .. HeadsUpDisplay()];

    /// <summary>
    /// The place in the array gives the number in the name: CountDown_1 is A5 and CountDown_5 is
    /// C5, so counting down from five rises in pitch. Reordering the notes would turn the tune
    /// around.
    /// </summary>
    private static SoundEntry[] WorldSelection() =>
        [
            new("WorldSelected", -17, Knock(600) + Chimes("G5 C6", 0.06f)),
            new("WorldConfirmed", -15, Fanfare("C5 E5", "G4+C5+G5", 0.09f, 0.5f) + Cymbal(0.8f).After(0.18f) * 0.4f),
            new("WorldRollTick", -23, Knock(880)),
            new("LevelRoll", -25, Knock(990).After(0.02f) + Knock(790).After(0.09f)),
            new("LevelSelected", -16, Thump(110, 0.15f) + Chimes("E5+C6 G5+E6", 0.1f, 0.6f)),
            .. new[] { "A5", "G5", "E5", "D5", "C5" }.Select(
                (note, index) => new SoundEntry($"CountDown_{index + 1}", -18, Knock(500) + Bell(note, 0.3f))
            ),
        ];

    /// <summary>
    /// A fanfare's chord enters after its pickup, one step for each note or rest. RaceEnds has six
    /// steps of 0.11 s, so the chord comes at 0.66 s, and the cymbal is delayed by the same amount.
    /// Changing the pickup or its pace means moving the cymbal too.
    /// </summary>
    private static SoundEntry[] Race() =>
        [
            new("CountdownNumber", -14, Count()),
            // It is played with the last digit, a second before the start.
            new(
                "RaceStart",
                -12,
                Count()
                    + (Beep("C6", 0.75f) + Beep("G5", 0.75f) * 0.5f + Thump(55, 0.3f) + Cymbal(1.1f) * 0.6f).After(1)
            ),
            new("SecondLap", -15, Chimes("C5+G5 E5+C6 G5+E6", 0.09f, 0.5f).Echo()),
            new(
                "LastLap",
                -13,
                Fanfare("G4 G4 G4 C5 . E5", "B4+D5+G5", 0.085f, 0.55f) + Bell("G6", 0.3f).Repeated(5, 0.13f) * 0.4f
            ),
            new(
                "RaceEnds",
                -13,
                Fanfare("G4 C5 E5 G5 . E5", "C4+E5+G5+C6", 0.11f, 1.1f).Echo()
                    + Cymbal(1.6f).After(0.66f) * 0.6f
                    + Crowd(3).Swell(0.3f) * 2.5f
            ),
            new("Fireworks", -15, Firework(1) + Firework(1.25f).After(0.45f) * 0.7f + Firework(0.85f).After(1)),
            new(
                "Thunder",
                -12,
                Crackle((5000, 900), 0.35f).Pluck(2)
                    + Boom(0.9f)
                    + Noise(2.6f).LowPass((420, 70), 1.2f).Tremolo(6.3f, 0.5f).Swell(0.12f) * 7
            ),
        ];

    /// <summary>
    /// The leading rest in PlayerFinishedNotification holds the chime back by 0.09 s, so the whoosh
    /// is heard first.
    /// </summary>
    private static SoundEntry[] HeadsUpDisplay() =>
        [
            new("ItemRoll", -25, Blip(new Hertz(900, 1320).Within(0.015f), 0.05f)),
            new("ItemSelection", -16, Chimes("G5 C6 E6+G6", 0.05f, 0.45f).Echo(0.09f)),
            new("ItemBoxPick", -18, Puff(2600, 0.12f) + Blip((330, 990), 0.1f) + Chimes("E6 B6", 0.04f, 0.2f) * 0.4f),
            new("PlayerFinishedNotification", -20, Whoosh((900, 2600), 0.16f) * 0.4f + Chimes(". E6 C6", 0.09f)),
            new("EmoteOpen", -22, Sine((420, 1100), 0.07f).Swell(0.6f).Repeated(2, 0.06f, 0.7f)),
            new("EmoteClose", -24, Sine((950, 380), 0.09f).Swell(0.3f)),
            new("Emote", -19, Blip(new Hertz(440, 880).Within(0.05f).Vibrato(18, 1.5f), 0.26f)),
        ];

    /// <summary>
    /// CountdownNumber and RaceStart share this, so the last digit sounds like the ones before it.
    /// </summary>
    private static Sound Count() => Beep("C5", 0.24f) + Thump(70, 0.15f) * 0.6f;

    /// <summary>
    /// The fade-out takes half the length, so a longer beep also rings away more slowly.
    /// </summary>
    private static Sound Beep(Hertz pitch, float seconds) =>
        (Sine(pitch, seconds) + Square(pitch, seconds).LowPass(3000) * 0.35f).Fade(0.004f, seconds / 2);

    /// <summary>
    /// The rocket climbs for 0.45 s, the burst follows at once and the embers start 0.1 s later. A
    /// higher factor makes a smaller firework: 1.25 shortens the boom from 0.6 to 0.48 s.
    /// </summary>
    private static Sound Firework(float pitch) =>
        Sine(new Hertz(900, 2300).Vibrato(22, 0.3f) * pitch, 0.45f).Swell(0.3f) * 0.15f
        + Boom(0.6f / pitch).After(0.45f)
        + Crackle(4500 * pitch, 0.8f).Swell(0.2f).After(0.55f) * 0.3f;
}

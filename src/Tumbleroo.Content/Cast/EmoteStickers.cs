/*
 * One table of moods drives the sticker sprites, the emote codes and the sound entries, so a new
 * mood extends all three. Register draws a figure in each mood's pose and stores the result under
 * the code that CodesOf gives for it. The codes are plain text made on demand, so a skin must have
 * been registered before its codes can be used as sprite names. Sounds depend on the mood alone,
 * and so are shared by all characters and skins.
 */
using static Tumbleroo.Gameplay.Characters.FacialExpression;

namespace Tumbleroo.Content.Cast;

/// <summary>Every skin has a sticker of itself in each mood. An emote's code is also the name of its sprite.</summary>
public static class EmoteStickers
{
    /// <summary>
    /// Must stay above Sounds, which reads it during static initialisation, in textual order. The
    /// names end up in both sprite and sound names, so renaming a mood changes both. Poses state
    /// only what differs from the default.
    /// </summary>
    private static readonly Mood[] moods =
    [
        new("hello", Paints.Sky, new() { Head = new(0, 0, -10), LeftArm = new(25, 122, 0.3f) }),
        new(
            "laugh",
            Paints.Gold,
            new()
            {
                Lean = -6,
                Head = new(-10, 0, 12),
                Arms = new(55, -10),
                Face = HAPPY,
            }
        ),
        new(
            "angry",
            Paints.Red,
            new()
            {
                Head = new(7, 0, 0),
                Arms = new(85, 35, 0.08f),
                Ears = 30,
                Face = FIERCE,
            }
        ),
        new(
            "cry",
            Color.Hex(0x7F9CFF),
            new()
            {
                Head = new(6, 0, 9),
                Arms = new(100, -5, 0.05f),
                Ears = -45,
                Face = SAD,
            }
        ),
        new(
            "wow",
            Paints.Green,
            new()
            {
                Stretch = 0.05f,
                Arms = new(30, 120, 0.3f),
                Face = STARTLED,
            }
        ),
        new(
            "dizzy",
            Paints.Violet,
            new()
            {
                Roll = -6,
                Head = new(0, 0, -16),
                Arms = new(10, 70),
                Ears = -25,
                Face = DIZZY,
            }
        ),
        new(
            "cheer",
            Paints.Orange,
            new()
            {
                Stretch = 0.08f,
                Head = new(-8, 0, 0),
                Arms = new(10, 150, 0.35f),
                Face = HAPPY,
            }
        ),
        new(
            "love",
            Paints.Blush,
            new()
            {
                Head = new(-4, 0, 14),
                Arms = new(70, 20, 0.2f),
                Ears = 10,
                Face = BLINKING,
            }
        ),
        new(
            "cool",
            Color.Hex(0x4DFFD2),
            new()
            {
                Lean = 6,
                Head = new(-6, 20, -6),
                RightArm = new(60, 95, 0.1f),
                Face = BRIGHT,
            }
        ),
        new(
            "sleepy",
            Color.Hex(0x9FB3C8),
            new()
            {
                Lean = 8,
                Head = new(14, 0, -12),
                Arms = new(0, 12),
                Ears = -35,
                Face = BLINKING,
            }
        ),
    ];

    /// <summary>
    /// Built once from the table. Each mood gives the same sound name for both of its entry's
    /// sounds.
    /// </summary>
    public static EmoteSoundDictionary Sounds { get; } =
        new()
        {
            emoteSoundEntries =
            [
                .. moods.Select(mood => new EmoteSoundDictionary.EmoteSoundEntry(mood.Name, mood.Sound, mood.Sound)),
            ],
            defaultEmoteSFX = "Emote",
        };

    /// <summary>Such as "0_1_laugh": the character's number, the skin's, and the mood.</summary>
    public static string[] CodesOf(CharacterIdentity character, int skin) =>
        [.. moods.Select(mood => $"{(int)character}_{skin}_{mood.Name}")];

    /// <summary>
    /// The character and skin numbers keep the codes of different skins apart. A second call with
    /// the same pair would add sprites under the same names again.
    /// </summary>
    internal static void Register(CharacterIdentity character, int skin, Figure figure)
    {
        // Pairs codes and moods by position, which holds because CodesOf walks the same table in
        // the same order: for character 2, skin 0, the third pair is "2_0_angry" and the angry
        // mood. Sorting or filtering on one side only would put stickers under the wrong names,
        // and Zip would drop any surplus without an error.
        foreach (var (code, mood) in CodesOf(character, skin).Zip(moods))
            Sprites.Add(Portraits.Sticker(code, figure, mood.Pose, mood.Ground));
    }

    /// <summary>
    /// Ground is the colour handed to the sticker drawing along with the pose.
    /// </summary>
    private sealed record Mood(string Name, Color Ground, Pose Pose)
    {
        /// <summary>
        /// Derived from the name, so "laugh" needs a sound called "Emote_laugh".
        /// </summary>
        public string Sound => $"Emote_{Name}";
    }
}

/*
 * Builds the menu's clicks, chimes and warnings. Most names are constants of MainMenuV2, which
 * ties the entries to the menu, while "Message" is a literal that GameAudio also looks up to list
 * it among the effects.
 */
using static Tumbleroo.Content.Sounds.Foley;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>What goes forward rises and what goes back falls, all in the key of the menu's tune.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// BUTTON leaps an octave, from 523 to 1047 Hz, in 0.035 s. ERROR plays two tritones, the
    /// second a semitone lower. BAR_FILL climbs two octaves in 15 notes, the last starting at 14 ×
    /// 0.13 = 1.82 s. Blip is wrapped in a lambda because a method with an optional parameter does
    /// not convert to a function of one argument.
    /// </summary>
    public static SoundEntry[] All() =>
        [
            new(MainMenuV2.BUTTON, -18, Knock(520) * 0.5f + Blip(new Hertz(523, 1047).Within(0.035f))),
            new(MainMenuV2.CANCEL, -19, Phrase("C5 F4", 0.06f, note => Blip(note))),
            new(MainMenuV2.DELETE, -18, Blip((520, 130), 0.2f) + Crackle((3000, 900), 0.2f).Pluck() * 0.6f),
            new(
                MainMenuV2.POPUP_OPEN,
                -19,
                Sine((260, 880), 0.1f).Swell(0.7f) + Chimes("F5 C6", 0.05f).After(0.07f) * 0.5f
            ),
            new(MainMenuV2.POPUP_CLOSE, -22, Sine((780, 240), 0.13f).Swell(0.2f) + Whoosh((2400, 700), 0.14f) * 0.3f),
            new(MainMenuV2.ERROR, -18, Phrase("B3+F3 Bb3+E3", 0.14f, note => Square(note, 0.13f).LowPass(1300).Fade())),
            new(MainMenuV2.TOGGLE, -21, Knock(700) + Knock(1050).After(0.045f)),
            new(MainMenuV2.TICK, -27, Knock(1400)),
            new(
                MainMenuV2.BAR_FILL,
                -25,
                Phrase("F4 G4 A4 Bb4 C5 D5 E5 F5 G5 A5 Bb5 C6 D6 E6 F6", 0.13f, note => Blip(note))
            ),
            new("Message", -19, Chimes("A5 D6", 0.09f).Echo()),
        ];
}

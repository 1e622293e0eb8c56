/*
 * Looks an emote's name up in a list of endings and falls back to the default sound when none
 * fits.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>Chooses an emote's sound by how its name ends.</summary>
public sealed class EmoteSoundDictionary
{
    public required List<EmoteSoundEntry> emoteSoundEntries;
    public required string defaultEmoteSFX;

    public string GetEmoteSFX(string emoteFileName, bool isMale)
    {
        // The first match wins, so a longer ending must be listed before a shorter one that it
        // contains at its end.
        var entry = emoteSoundEntries.Find(entry =>
            emoteFileName.EndsWith(entry.emoteSubString, StringComparison.Ordinal)
        );
        return (isMale ? entry?.maleSFX : entry?.femaleSFX) ?? defaultEmoteSFX;
    }

    public sealed record EmoteSoundEntry(string emoteSubString, string maleSFX, string femaleSFX);
}

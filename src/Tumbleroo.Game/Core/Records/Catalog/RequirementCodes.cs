/*
 * Turns a requirement text into the caller's own enum in two steps: its first word picks a member
 * of EmoteData's enum, and that member's name is then looked up in T.
 */
namespace Tumbleroo.Core;

/// <summary>Avatars, emotes and gestures share the words that say how they are obtained, but each numbers them its own way.</summary>
internal static class RequirementCodes
{
    public static T Parse<T>(string requirement, T whenEmpty)
        where T : struct, Enum
    {
        if (string.IsNullOrEmpty(requirement))
            return whenEmpty;

        // Only the part before the first underscore counts, so "character_12" gives Bruzzer. An
        // unknown word doesn't throw but becomes Roadmap.
        var known = requirement.Split('_')[0] switch
        {
            "event" => EmoteData.UnlockRequirements.Event,
            "shop" => EmoteData.UnlockRequirements.Shop,
            "skin" => EmoteData.UnlockRequirements.Skin,
            "character" => EmoteData.UnlockRequirements.Bruzzer,
            "free" => EmoteData.UnlockRequirements.Free,
            "chest" => EmoteData.UnlockRequirements.Chest,
            "battle" => EmoteData.UnlockRequirements.BattlePass,
            "unavailable" => EmoteData.UnlockRequirements.NotAvailable,
            _ => EmoteData.UnlockRequirements.Roadmap,
        };
        // Going by name keeps the result right where T numbers its members differently. A T that
        // lacks the name gets its Roadmap, and without that member Enum.Parse throws.
        return Enum.TryParse<T>(known.ToString(), out var own)
            ? own
            : Enum.Parse<T>(nameof(EmoteData.UnlockRequirements.Roadmap));
    }
}

/*
 * Writes a loot box's odds as text for the player. GenerateString goes through the kinds of reward
 * in a fixed order, and its local functions add to the one StringBuilder: Group chooses between a
 * summed line and a line per kind, OneByOne pairs names with odds, and Line leaves out what cannot
 * drop. The guaranteed currencies follow under their own heading.
 */
using System.Globalization;
using System.Text;

namespace Tumbleroo.Core;

public readonly partial struct LootboxData
{
    public const string CONTENT_TERMS_ROOT = "ui/lootbox/percentage_content/";

    /// <summary>
    /// The order here and in avatarKinds must match the arrays of LootboxPercentagesData, since
    /// OneByOne pairs them by position and Zip drops surplus entries without an error.
    /// </summary>
    private static readonly string[] rarities = ["common", "rare", "epic", "legendary", "mythic"];
    private static readonly string[] avatarKinds = ["item", "totem", .. rarities];
    private static readonly Dictionary<string, string> guaranteedTerms = new()
    {
        ["GOLD"] = "ui/coins",
        ["GEMS"] = "ui/gems",
        ["TOKENS"] = "ui/tokens",
    };

    /// <summary>The box's odds and guaranteed amounts, a line each, in the current language.</summary>
    public string GenerateString()
    {
        var text = new StringBuilder(Localizer.Translate(CONTENT_TERMS_ROOT + "probabilities_prefix"));
        var culture = CultureInfo.GetCultureInfo(Localizer.Language.CultureName);

        Line("ui/coins", percentages.coins);
        Line("ui/gems", percentages.gems);
        Line("ui/power_points", percentages.powerPoints);
        Line("ui/tokens", percentages.tokens);
        Group("avatar", avatarKinds, percentages.AvatarOdds, percentages.avatarCount);
        Group("emote", rarities, percentages.EmoteOdds, percentages.emoteCount);
        Group("gesture", rarities, percentages.GestureOdds, percentages.gestureCount);
        Group("theme", rarities, percentages.ThemeOdds, percentages.themeCount);
        OneByOne("skin", rarities, percentages.SkinOdds);
        OneByOne("bruzzer", rarities, percentages.CharacterOdds);

        if (fixedDraws.Count > 0)
            text.Append($"\n{Localizer.Translate(CONTENT_TERMS_ROOT + "guaranteed")}\n\n");
        foreach (var (currency, range) in fixedDraws)
        {
            // A currency without a term in guaranteedTerms gets no line.
            if (guaranteedTerms.TryGetValue(currency, out var term))
                text.Append(culture, $"{Localizer.Translate(term)}: {range[0]} - {range[1]}\n");
        }
        return text.ToString();

        // The count comes from rounded-up percentages. A lone 0.5 gives 1 and is listed by its
        // kind; 5 and 0.2 give 5 + 1 = 6 and share one line of 5.2%. A count of 0 writes nothing.
        void Group(string noun, string[] kinds, float[] odds, int count)
        {
            if (count == 1)
                OneByOne(noun, kinds, odds);
            else if (count > 1)
                Line($"ui/{noun}", odds.Sum());
        }

        void OneByOne(string noun, string[] kinds, float[] odds)
        {
            foreach (var (kind, odd) in kinds.Zip(odds))
                Line($"{CONTENT_TERMS_ROOT}{kind}_{noun}", odd);
        }

        void Line(string term, float odd)
        {
            // Seven digits hide the rounding noise of summed floats, and the culture sets the
            // decimal sign.
            if (odd > 0)
                text.Append(culture, $"{Localizer.Translate(term)}: {odd:G7}%\n");
        }
    }
}

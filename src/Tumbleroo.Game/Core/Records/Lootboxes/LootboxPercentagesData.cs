/*
 * Reads a loot box's drop odds and groups them by kind of reward. Each odd has its own field; the
 * array properties gather a kind's fields in a fixed order, and the counts and has flags are
 * worked out from those arrays. LootboxData's text pairs the same arrays with names by position.
 * Nothing is cached, so each use of such a property builds a new array.
 */
namespace Tumbleroo.Core;

/// <summary>A loot box's drop odds, in percent.</summary>
public readonly struct LootboxPercentagesData(JToken data)
{
    /// <summary>
    /// Already a percentage and not a fraction: 12.5 is printed as 12.5%, without scaling.
    /// </summary>
    public readonly float coins = data.Float("GOLD");
    public readonly float gems = data.Float("GEMS");

    /// <summary>
    /// Avatars come as items and totems besides the five rarities, so they have seven odds where
    /// the other groups have five.
    /// </summary>
    public readonly float itemAvatar = data.Float("AVATAR_ITEM");
    public readonly float totemAvatar = data.Float("AVATAR_TOTEM");
    public readonly float commonAvatar = data.Float("AVATAR_COMMON");
    public readonly float rareAvatar = data.Float("AVATAR_RARE");
    public readonly float epicAvatar = data.Float("AVATAR_EPIC");
    public readonly float legendaryAvatar = data.Float("AVATAR_LEGENDARY");
    public readonly float mythicAvatar = data.Float("AVATAR_MYTHIC");

    public readonly float commonEmote = data.Float("EMOTICON_COMMON");
    public readonly float rareEmote = data.Float("EMOTICON_RARE");
    public readonly float epicEmote = data.Float("EMOTICON_EPIC");
    public readonly float legendaryEmote = data.Float("EMOTICON_LEGENDARY");
    public readonly float mythicEmote = data.Float("EMOTICON_MYTHIC");

    public readonly float commonSkin = data.Float("SKIN_COMMON");
    public readonly float rareSkin = data.Float("SKIN_RARE");
    public readonly float epicSkin = data.Float("SKIN_EPIC");
    public readonly float legendarySkin = data.Float("SKIN_LEGENDARY");
    public readonly float mythicSkin = data.Float("SKIN_MYTHIC");

    public readonly float commonCharacter = data.Float("CHARACTER_COMMON");
    public readonly float rareCharacter = data.Float("CHARACTER_RARE");
    public readonly float epicCharacter = data.Float("CHARACTER_EPIC");
    public readonly float legendaryCharacter = data.Float("CHARACTER_LEGENDARY");
    public readonly float mythicCharacter = data.Float("CHARACTER_MYTHIC");

    /// <summary>
    /// Power points and tokens, like coins and gems, have a single odd and no array; GenerateString
    /// writes each on a line of its own.
    /// </summary>
    public readonly float powerPoints = data.Float("IMPROVEMENTS_POINTS");
    public readonly float tokens = data.Float("TOKENS");

    public readonly float commonTheme = data.Float("THEME_COMMON");
    public readonly float rareTheme = data.Float("THEME_RARE");
    public readonly float epicTheme = data.Float("THEME_EPIC");
    public readonly float legendaryTheme = data.Float("THEME_LEGENDARY");
    public readonly float mythicTheme = data.Float("THEME_MYTHIC");

    public readonly float commonGesture = data.Float("GESTURE_COMMON");
    public readonly float rareGesture = data.Float("GESTURE_RARE");
    public readonly float epicGesture = data.Float("GESTURE_EPIC");
    public readonly float legendaryGesture = data.Float("GESTURE_LEGENDARY");
    public readonly float mythicGesture = data.Float("GESTURE_MYTHIC");

    /// <summary>
    /// A sum of rounded-up percentages, not a number of avatars. LootboxData's Group tells apart 0,
    /// 1 and more than 1, here and for the counts below.
    /// </summary>
    public int avatarCount => Count(AvatarOdds);
    public int themeCount => Count(ThemeOdds);
    public int emoteCount => Count(EmoteOdds);
    public int gestureCount => Count(GestureOdds);
    /// <summary>
    /// True for any odd above 0, however small.
    /// </summary>
    public bool hasSkin => SkinOdds.Any(odd => odd > 0);
    public bool hasCharacter => CharacterOdds.Any(odd => odd > 0);

    /// <summary>
    /// Item and totem come first, then common to mythic, as in LootboxData's avatarKinds.
    /// Reordering only one of the two would print odds beside the wrong names.
    /// </summary>
    internal float[] AvatarOdds =>
        [itemAvatar, totemAvatar, commonAvatar, rareAvatar, epicAvatar, legendaryAvatar, mythicAvatar];
    /// <summary>
    /// This and the arrays below run from common to mythic like LootboxData's rarities, so a new
    /// rarity needs the same place in all of them.
    /// </summary>
    internal float[] EmoteOdds => [commonEmote, rareEmote, epicEmote, legendaryEmote, mythicEmote];
    internal float[] SkinOdds => [commonSkin, rareSkin, epicSkin, legendarySkin, mythicSkin];
    internal float[] CharacterOdds =>
        [commonCharacter, rareCharacter, epicCharacter, legendaryCharacter, mythicCharacter];
    internal float[] ThemeOdds => [commonTheme, rareTheme, epicTheme, legendaryTheme, mythicTheme];
    internal float[] GestureOdds => [commonGesture, rareGesture, epicGesture, legendaryGesture, mythicGesture];

    /// <summary>
    /// Rounds each odd up before adding, since a plain cast would turn 0.5 into 0 and hide it. So
    /// 0.5, 0.2 and 0 give 1 + 1 + 0 = 2, and a single 5 gives 5. With no negative odds, the result
    /// is 1 only when exactly one odd is above 0 and it is at most 1.
    /// </summary>
    private static int Count(float[] odds) => odds.Sum(odd => (int)MathF.Ceiling(odd));
}

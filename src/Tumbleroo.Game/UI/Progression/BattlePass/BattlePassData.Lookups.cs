/*
 * Tells whether the loaded pass offers a given skin, avatar or theme: each query turns its key
 * into type words and a value string, and one shared search scans both rows of the levels.
 */
namespace Tumbleroo.UI.Progression;

// Where the current pass offers something: the index of the first such level, or -1.
public partial struct BattlePassData
{
    /// <summary>
    /// Skin 3 of character 12 is sought as 3_12, the form that BuildSkin splits again.
    /// </summary>
    public static bool ContainsSkin(CharacterIdentity characterIdentity, int skinID, out int levelIndex) =>
        Offers(["CHARACTER", "SKIN"], $"{skinID}_{(int)characterIdentity}", out levelIndex);

    public static bool ContainsAvatar(string code, out int levelIndex) => Offers(["AVATAR"], code, out levelIndex);

    public static bool ContainsTheme(int id, out int levelIndex) => Offers(["THEME"], $"{id}", out levelIndex);

    private static bool Offers(string[] types, string value, out int levelIndex)
    {
        // Without a client or a pass the array is empty and the search yields -1.
        var levels = ClientManager.Instance?.BattlePass?.levels ?? [];
        levelIndex = Array.FindIndex(levels, level => Matches(level.passReward) || Matches(level.freeReward));
        return levelIndex >= 0;

        bool Matches(BattlePassRewardData reward) => reward.value == value && types.Contains(reward.type);
    }
}

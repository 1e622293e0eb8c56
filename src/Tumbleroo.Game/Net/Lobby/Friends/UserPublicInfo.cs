/*
 * Holds a profile snapshot for display, built either from the local player's managers or from
 * back-end JSON. Both constructors fill level and experience first and finish by computing
 * totalExperience from them. Nothing here updates the fields later, so a changed profile needs a
 * new object.
 */
namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>A player's profile as other players may see it.</summary>
public sealed class UserPublicInfo
{
    public string alias;
    public string publicID;
    public int level;

    /// <summary>Within the level.</summary>
    public int experience;
    /// <summary>
    /// Derived by AddPreviousLevelsExperience and not read from the data.
    /// </summary>
    public int totalExperience;
    public string aliasColorHex;
    public string avatar;
    public string avatarColorHex;
    /// <summary>
    /// This and the other statistics stay 0 when the profile is the player's own.
    /// </summary>
    public int wins;
    public int bruzzersUnlocked;
    public int fastLaps;
    public int grandMaster;
    public int master;
    public int champion;
    /// <summary>
    /// Starts as empty text because the parameterless constructor does not set it.
    /// </summary>
    public string rankingTitle = "";
    public CharacterIdentity characterID;
    public int skinID;
    public int uiTheme;

    /// <summary>The player's own, without the statistics that only the back end holds.</summary>
    public UserPublicInfo()
    {
        var (player, progress) = (ClientManager.Required, ClientManager.PlayerLevelManager);
        (alias, aliasColorHex, publicID) = (player.PlayerAlias, player.AliasColorHex, player.PublicPlayerID);
        (avatar, avatarColorHex) = (player.AvatarFile, player.AvatarColorHex);
        (characterID, skinID) = (player.SelectedCharacterID, player.SelectedSkinID);
        (level, experience) = (progress.PlayerLevel, progress.PlayerExperience);
        // Has to come last, as it reads level and experience.
        AddPreviousLevelsExperience();
    }

    /// <summary>
    /// Reads a back-end answer; experience in it counts within the level, so the total is worked
    /// out here too.
    /// </summary>
    public UserPublicInfo(JToken data)
    {
        (alias, aliasColorHex, publicID) = (
            data.Text("alias"),
            data.Text("alias_color"),
            data.Text("public_player_id")
        );
        (avatar, avatarColorHex) = (data.Text("avatar"), data.Text("avatar_color"));
        (characterID, skinID) = ((CharacterIdentity)data.Int("charID"), data.Int("skinID"));
        (level, experience) = (data.Int("level"), data.Int("experience"));
        (wins, bruzzersUnlocked, fastLaps) = (data.Int("wins"), data.Int("bruzzers_unlocked"), data.Int("fast_laps"));
        (grandMaster, master, champion) = (data.Int("grandmaster"), data.Int("master"), data.Int("champion"));
        rankingTitle = data.Text("ranking_title");
        uiTheme = data.Int("theme");
        AddPreviousLevelsExperience();
    }

    public override string ToString() =>
        $"alias - {alias}\nid - {publicID}\nlevel - {level}\nalias color - {aliasColorHex}\n"
        + $"avatar - {avatar}\navatar color - {avatarColorHex}\nexperience - {experience}\n";

    /// <summary>
    /// Adds the needs of the first level entries of the table to the current experience. With needs
    /// 100, 200, 300, level 2 and experience 50, the total is 100 + 200 + 50 = 350. Level 0 adds
    /// nothing, and a level beyond the table adds the whole table. The table is the local player's,
    /// even for somebody else's profile.
    /// </summary>
    private void AddPreviousLevelsExperience() =>
        totalExperience = experience + ClientManager.PlayerLevelManager.ExpNeededForEachLevel.Take(level).Sum();
}

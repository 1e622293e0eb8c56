/*
 * Turns the login data's system and player objects into the state that the rest of ClientManager
 * serves. Setup runs the Read methods one after another, each taking one group of keys, and hands
 * some values on to managers for assets, lobby and analytics. Property setters act at once, so the
 * mixer and profile listeners respond while later groups still hold old values. OnInitialized
 * comes last, when everything has been read.
 */
namespace Tumbleroo.Networking.Client.Backend;

// The login data's format. The order matters: records read the time zone and fill the power-up levels,
// and the tokens are counted against the battle pass.
public sealed partial class ClientManager
{
    /// <summary>With the login data's system and player objects, at the end of every successful set-up.</summary>
    public event Action<JObject, JObject>? OnInitialized;

    /// <summary>
    /// Still false while the first set-up runs, OnInitialized handlers included. StartLogForwarding
    /// relies on this to add its logger no more than once.
    /// </summary>
    public bool AlreadyInitialized { get; private set; }

    public ChatConfigurationData chatConfiguration { get; private set; } = new();

    /// <returns>False when the menu has no theme to show; nothing after the themes is read then.</returns>
    /// <exception cref="RecordException">Names the key that is missing or wrong. What was read before it stays.</exception>
    public bool Setup(APIClientManager.LoginData loginData)
    {
        var (system, player) = (loginData.system, loginData.player);
        // Has to come first: it sets the time zone for the dates below and empties
        // PowerUpMaxLevels before records fill it again.
        ReadSession(system, player);
        PlayerLevelManager = new PlayerLevelManager(system, player);
        MatchEventDataManager.Setup(system, player);
        MainMenuThemesManager = new MainMenuThemesManager(system, player);
        if (MainMenuThemesManager.ThemeCriticError)
            return false;

        ReadContentSettings(system);
        ReadOnlineSettings(system, player);
        ReadProfile(player);
        ReadFeatureSettings(system);
        ReadCollection(system, player);
        ReadCustomization(system, player);
        // Takes the same raw object from which ReadCollection has just built Characters, so both
        // views of the catalog stay in step.
        GlobalResources.Required.characterCatalog.SetFromData(system.Object("characters"));
        BaseGameSettings = system.Object("game_settings");
        ReadProgression(system, player);
        chatConfiguration = new ChatConfigurationData(system.Object("chat_messages"));
        // Comes after ReadProgression because the tokens in the wallet are measured against the
        // new pass. The balance at login is not an earning, so no such event is sent.
        UpdateWallet(new WalletData(player.Object("wallet")), sendEarnCurrencyEvent: false);
        ReadSupportSettings(system);
        // Needs the send_logs switch from the line above and the alias from ReadProfile.
        StartLogForwarding();

        OnInitialized?.Invoke(system, player);
        AlreadyInitialized = true;
        return true;
    }

    /// <summary>
    /// Removing the key is what tells FetchSplashScreen that there is no picture to load.
    /// </summary>
    private static void KeepSplashScreen(string address)
    {
        if (address == "")
            Preferences.Delete(RemoteAssetsManager.SPLASH_SCREEN_KEY);
        else
            Preferences.SetString(RemoteAssetsManager.SPLASH_SCREEN_KEY, address);
    }

    // Only after the cache's clean-up, which would otherwise take away a picture that it held or that had just come.
    private static void FetchSplashScreen(RemoteAssetsManager assets)
    {
        if (!Preferences.Has(RemoteAssetsManager.SPLASH_SCREEN_KEY))
            return;
        var address = Preferences.GetString(RemoteAssetsManager.SPLASH_SCREEN_KEY);
        // Skips a picture that is on its way or already stored, so a repeated login does not load
        // it twice.
        if (!assets.CacheIsAlreadyDownloading(address) && !assets.CacheContainsDownloadedURL(address))
            assets.DownloadSpriteToCacheFromURL(address, onFinished: null, resolutionByQuality: false);
    }

    // Read in full even where no content is downloaded, so that a faulty document fails in every run alike.
    private static void ReadContentSettings(JObject system)
    {
        var (address, fallback) = (system.Text("remote_assets_url"), system.Text("remote_assets_url_fallback"));
        var cacheTimestamp = system.Date("cache_timestamp");
        var automaticBytes = system.Int("download_automatically_updates_size");
        var timeout = system.Float("download_assets_timeout");
        if (RemoteAssetsManager.Instance is not { } assets)
            return;

        (assets.CachedRemoteURL, assets.CachedRemoteURLFallback) = (address, fallback);
        assets.CleanURLImagesCacheIfNeeded(cacheTimestamp);
        FetchSplashScreen(assets);
        assets.DownloadAutomaticallyUpdatesSizeBytes = automaticBytes;
        assets.DownloadTimeout = timeout;
        // Each set-up starts again from the main address rather than the fallback.
        RemoteAssetsManager.RemoteAssetsURL = assets.CachedRemoteURL;
    }

    /// <summary>An array of records that each carry their own key, which must not repeat.</summary>
    private static Dictionary<TKey, T> Keyed<TKey, T>(JArray records, Func<JToken, TKey> readKey, Func<JToken, T> read)
        where TKey : notnull
    {
        Dictionary<TKey, T> map = [];
        foreach (var record in records)
        {
            // Both arguments are evaluated before TryAdd looks at the key, so a duplicate record
            // is still parsed, with its side effects, and then throws. Two abilities with
            // engine_id 3 stop the set-up instead of one hiding the other.
            if (!map.TryAdd(readKey(record), read(record)))
                throw RecordException.Expected("the only entry with its key", record);
        }
        return map;
    }

    /// <summary>
    /// The member's name is the character's number as text. The cast accepts numbers that the enum
    /// does not define, so a newer character gets an entry instead of an error.
    /// </summary>
    private static CharacterIdentity NameAsCharacter(JProperty member) => (CharacterIdentity)member.NameAsInt();

    private void ReadSession(JObject system, JObject player)
    {
        var extraURLs = ExtraURLListManager.Required.extraURLs;
        extraURLs[ExtraURLListManager.ExtraURLKey.PLAYER_TRACKING] = system.Text("player_tracking_url");

        var configuration = player.Object("configuration");
        // Must be emptied before the records are read, or maximum levels from an earlier login
        // would remain.
        PowerUpMaxLevels = [];
        MusicOn = configuration.Bool("music");
        SFXOn = configuration.Bool("sound");
        KeepSplashScreen(system.Text("splash_screen"));

        InAppReviewShown = player.Bool("app_review_shown");
        InAppReviewMinExperience = system.Int("in_app_review_request");
        PublicPlayerID = player.Text("public_player_id");
        AliasUpdated = player.Bool("alias_updated");
        SocketToken = player.Text("node_token");
        // Dates read before this line would be taken in the zone of the previous login.
        ServerTime.Zone = system.Text("timezone");
        PlayerLeague = player.Text("league");
    }

    private void ReadOnlineSettings(JObject system, JObject player)
    {
        PlayOfflineWhenSolo = system.Flag("force_offline_mode");
        MatchmakingTimeoutTime = system.Int("matchmaking_timeout");
        JoiningMatchTimeoutTime = system.Int("join_timeout");
        ShareAppURL = player.Text("add_friend_link");
        JoinTeamURL = system.Text("join_team_link");
        PersonalizedAds = player.Flag("personalized_ads");
        ConsentAnalytics = player.Flag("consent_analytics");
        ServerConsentAnalytics = system.Bool("server_analytics");
        Log.Info($"Offline when solo enabled: {PlayOfflineWhenSolo}");
        // Tracking needs the consent of both the player and the server, so both values have to be
        // read above.
        AnalysisEventManager.Instance?.AnalyticsEnabled = ConsentAnalytics && ServerConsentAnalytics;
        // Read into a local first, because a null-conditional assignment skips its right side when
        // there is no LobbyManager, and a missing key would then go unnoticed.
        var lobbyEndpoint = system.Text("node_server");
        LobbyManager.Instance?.LobbyServerEndpoint = lobbyEndpoint;

        TutorialWorld = system.Int("tutorial_world");
        TutorialLevel = system.OptionalInt("tutorial_level") ?? 0;
        TutorialConfig = system.Object("tutorial_conf");
    }

    private void ReadProfile(JObject player)
    {
        // A changed alias raises its event and refreshes the texts right here, so handlers must
        // not count on the catalogs of this login yet.
        PlayerAlias = player.Text("alias");
        // A login without a ban clears the one from an earlier login.
        PlayerBan = player.OptionalObject("ban") is { } ban ? new PlayerBanData(ban) : null;
        Log.Info("INITIALIZING PLAYER CONFIG STUFF");

        var looks = player.Object("player_customization");
        // Set directly, since SetSelectedCharacter would send the choice back to the server. It
        // stays unchecked until ReadCollection calls ValidateSelection.
        SelectedCharacterID = (CharacterIdentity)looks.Int("character");
        SelectedSkinID = looks.Int("skin");
        AliasColorHex = looks.Text("alias_color");
        AvatarFile = looks.Text("avatar");
        AvatarColorHex = looks.Text("avatar_color");
        NumGamesPlayed = looks.Int("num_races");
        Log.Info($"{AliasColorHex}, {AvatarFile}, {AvatarColorHex}");

        ReadPendingMilestones(player);
        PlayerVisitedStore = player.Bool("store_visited");
        PlayerVisitedRoadmap = player.Bool("roadmap_visited");
        PlayerVisitedRanking = player.Bool("ranking_visited");
    }

    private void ReadFeatureSettings(JObject system)
    {
        OptInMinExperienceRequirement = system.Int("re_opt_in_request");
        FriendsInvitationTutorialExpMinRequirement = system.Int("friends_invitation_tutorial");
        RankingDuration = system.Int("ranking_duration");
        EnableEmotes = system.Flag("enable_emoticons");
        EnableGestures = system.Flag("enable_gestures");
        TeamInvitationBlockingTime = system.Float("player_silence_duration");
        RankingResetMaxTrophies = system.Int("reset_max_trophies");
        RankingRestartDate = system.Date("ranking_next_reset_date");
    }

    private void ReadCollection(JObject system, JObject player)
    {
        PlayerUnlockedCharacters = player.Map(
            "unlocked_characters_v2",
            NameAsCharacter,
            owned => new UnlockedCharacterData(owned)
        );
        PlayerUnlockedThemes = player.List("unlocked_themes", JsonValues.AsInt);
        Items = system.IntMap("power_ups", item => new ItemData(item));
        Abilities = Keyed(system.Array("abilities"), EngineID, ability => new AbilityData(ability));
        Stats = Keyed(system.Array("statistics"), EngineID, stat => new StatData(stat));
        Characters = system.Map("characters", NameAsCharacter, character => new CharacterData(character));
        // Needs the new Characters and the selection from ReadProfile, so it cannot move above
        // either.
        ValidateSelection();
        Gestures = system.IntMap("gestures", gesture => new GestureData(gesture, MemberOf(gesture).Name));
        selectedGestures = player.List("selected_gestures", JsonValues.AsInt);

        // Abilities and statistics come as arrays and carry their number inside, unlike items,
        // whose number is the member's name.
        static int EngineID(JToken record) => record.Int("engine_id");
    }

    private void ReadCustomization(JObject system, JObject player)
    {
        AvailableAliasColors = [.. system.List("alias_colors", JsonValues.AsText)];
        AliasMinLength = system.Int("alias_min_length");
        AliasMaxLength = system.Int("alias_max_length");
        AvailableAvatarFiles = player.List("unlocked_avatars", JsonValues.AsText);
        OtherAvatarFiles = [.. system.List("other_avatars", avatar => new AvatarData(avatar))];
        AvailableLootBoxes = Keyed(system.Array("loot_boxes_v2"), box => box.Int("id"), box => new LootboxData(box));
        CannedMessages = system.IntMap(
            "chat_localized_messages",
            message => new CannedMessageData(MemberOf(message).NameAsInt(), message)
        );
        AvailablAvatarColors = [.. system.List("avatar_colors", JsonValues.AsText)];
    }

    private void ReadProgression(JObject system, JObject player)
    {
        Roadmap = new Roadmap(system.Object("roadmap"));
        RoadmapClaimedLevels = player.List("roadmap_unlocked", JsonValues.AsInt);
        IAPProducts =
        [
            .. system.Values("iap_purchases_available", product => new IAPProductData(MemberOf(product).Name, product)),
        ];

        var ladder = player.Object("advertising_roadmap");
        // Without a code the ladder is not parsed and BruzzTV keeps its value.
        if (ladder.Text("code") != "")
            BruzzTV = new BruzzTVData(ladder);
        BruzzTVPopUpShown = false;

        BattlePass = ReadBattlePass(player);
        // When the login has no pass, the flag stays as it was.
        BattlePassUnlocked = BattlePass?.passActivated ?? BattlePassUnlocked;
        Missions = new MissionsData(system.Object("missions"));
        // Missions are looked up by code, and a code that occurs twice fails the whole set-up.
        PlayerMissions = Keyed(
            player.Array("missions"),
            mission => mission.Text("code"),
            mission => new PlayerMissionData(mission)
        );
    }

    private void ReadSupportSettings(JObject system)
    {
        ShouldSendLogsToServer = system.Flag("send_logs");
        UseRelayCloud = system.Flag("fallback_relay_cloud");
        FleetPingMaxLatency = system.Float("max_fleet_ping_latency");
        ServicesURL = system.Text("licence_contract_url");
        PrivacyURL = system.Text("privacy_policy_url");
        Log.Info(FormattableString.Invariant($"Max latency: {FleetPingMaxLatency}"));
    }

    /// <summary>A character or skin that has left the catalog gives way to the base skin, then to the first character.</summary>
    private void ValidateSelection()
    {
        // If a removed character had skin 7 selected, ALEX is chosen here. When ALEX has no skin
        // 7, the base skin follows below.
        if (!Characters.ContainsKey(SelectedCharacterID))
            SelectedCharacterID = CharacterIdentity.ALEX;
        if (SelectionExists())
            return;
        SelectedSkinID = CharacterGlobals.BASE_SKIN;
        // Reached with the base skin already set, so a character without one gives way to ALEX in
        // the base skin.
        if (!SelectionExists())
            SelectedCharacterID = CharacterIdentity.ALEX;

        // The catalog is asked first, so skins are looked up only for a character that it
        // contains.
        bool SelectionExists() =>
            Characters.ContainsKey(SelectedCharacterID) && SkinsNumbered(SelectedCharacterID, SelectedSkinID).Any();
    }

    /// <summary>
    /// Finds the key under which a value stands: for the value in {"12": {...}} the name is "12".
    /// It works only for a direct member of an object; the parent of an array's element is the
    /// array, and the cast throws.
    /// </summary>
    private static JProperty MemberOf(JToken value) => (JProperty)value.Parent!;
}

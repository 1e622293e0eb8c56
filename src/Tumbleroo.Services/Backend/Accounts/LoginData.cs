namespace Tumbleroo.Services.Backend;

/// <summary>The two halves of what a client learns when it signs in, gathered from every area.</summary>
internal sealed class LoginData(HouseRules rules, ServicesOptions options, IReadOnlyList<IBackendArea> areas)
    : IBackendArea
{
    private const string TUTORIAL = "TUTORIAL";
    private const string DEVICE = "device";
    private const string DEVICE_LANGUAGE = "language";
    private const int LONGEST_LANGUAGE = 16;

    public void Map(Api api)
    {
        api.Post(
            "players/sync-system",
            call =>
            {
                SpeakTheGamesLanguage(call);
                return Gather((area, half) => area.DescribeSystem(call, half));
            }
        );
        api.Post(
            "players/sync-player",
            call =>
            {
                SpeakTheGamesLanguage(call);
                return Gather((area, half) => area.DescribePlayer(call, half));
            }
        );
    }

    public void DescribeSystem(Call call, JObject system)
    {
        var content = options.Content;
        var files = call.Root + Delivery.ContentServer.PATH;
        system.Merge(rules.System);
        system["version"] = content.Version;
        system["node_server"] = call.Root;
        system["player_tracking_url"] = call.Root + Api.CLIENT + Reports.TRACKING;
        system["remote_assets_url"] = files;
        system["remote_assets_url_fallback"] = files;
        system["licence_contract_url"] = $"{call.Root}{Delivery.LegalPages.TERMS}";
        system["privacy_policy_url"] = $"{call.Root}{Delivery.LegalPages.PRIVACY}";
        system["force_offline_mode"] = options.SoloRacesOnDevice ? 1 : 0;
        system["game_settings"] = content.GameSettings.DeepClone();
        system["tutorial_conf"] = content.ModeSettings[TUTORIAL].DeepClone();

        var lesson = content.ModeLevels[TUTORIAL].FirstOrDefault();
        system["tutorial_world"] = lesson.Key;
        system["tutorial_level"] = lesson.Value?[0] ?? 0;
    }

    /// <summary>
    /// Names and offers come in the language the game shows, which every sign-in describes: the one chosen in the
    /// settings, or else the device's. Each sign-in takes it again, so a device that changed its language since, or a
    /// choice made in the settings of another machine, never leaves the shop in a language the game does not show.
    /// </summary>
    private static void SpeakTheGamesLanguage(Call call)
    {
        if (
            call.OptionalText(DEVICE) is not { } text
            || Documents.TryParse(text) is not JObject device
            || (device[DEVICE_LANGUAGE] as JValue)?.Value is not string { Length: > 0 and <= LONGEST_LANGUAGE } language
        )
            return;
        call.Player.Language = language.ToLowerInvariant();
    }

    private JObject Gather(Action<IBackendArea, JObject> describe)
    {
        JObject half = [];
        foreach (var area in areas)
            describe(area, half);
        return half;
    }
}

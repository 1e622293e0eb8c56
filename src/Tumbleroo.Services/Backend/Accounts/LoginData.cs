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
                SpeakTheDevicesLanguage(call);
                return Gather((area, half) => area.DescribeSystem(call, half));
            }
        );
        api.Post(
            "players/sync-player",
            call =>
            {
                SpeakTheDevicesLanguage(call);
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
    /// A player who has not chosen a language in the settings yet gets names and offers in the one the game speaks,
    /// which it took from the device and describes in every sign-in.
    /// </summary>
    private static void SpeakTheDevicesLanguage(Call call)
    {
        if (
            call.Player.Language.Length > 0
            || call.OptionalText(DEVICE) is not { } text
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

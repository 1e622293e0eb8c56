namespace Tumbleroo.Services.Backend;

/// <summary>The two halves of what a client learns when it signs in, gathered from every area.</summary>
internal sealed class LoginData(HouseRules rules, ServicesOptions options, IReadOnlyList<IBackendArea> areas)
    : IBackendArea
{
    private const string TUTORIAL = "TUTORIAL";

    public void Map(Api api)
    {
        api.Post("players/sync-system", call => Gather((area, half) => area.DescribeSystem(call, half)));
        api.Post("players/sync-player", call => Gather((area, half) => area.DescribePlayer(call, half)));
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

    private JObject Gather(Action<IBackendArea, JObject> describe)
    {
        JObject half = [];
        foreach (var area in areas)
            describe(area, half);
        return half;
    }
}

/*
 * Stores what players choose about their looks, alias and preferences, and writes it into the two
 * halves of the login data. Map ties each request to a change on the calling player's record.
 * Customize checks looks against the house rules or against what the economy area says the player
 * owns, and passes a new alias to Rename, which claims it in the aliases table. DescribeSystem
 * sends the limits and colors that these checks use, and DescribePlayer sends the stored choices
 * back.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>How players present themselves, and their preferences.</summary>
internal sealed class Profiles(HouseRules rules, EconomyArea economy) : IBackendArea
{
    private const int LONGEST_LANGUAGE = 16;
    private const int LONGEST_PUSH_TOKEN = 512;

    /// <summary>
    /// Both the accepted values of a visit and the stems of the login fields, such as
    /// "store_visited". A new entry here extends both.
    /// </summary>
    private static readonly string[] Sections = ["store", "roadmap", "ranking"];

    /// <returns>False if another player has it, in whatever case.</returns>
    public static bool TryTakeAlias(Work work, PlayerRecord player, string alias)
    {
        // The table holds aliases in upper case, so "Ann" and "ANN" share the key "ANN" and cannot
        // belong to two players. The record keeps the spelling as typed.
        var key = alias.ToUpperInvariant();
        if (work.Database.Text("SELECT player FROM aliases WHERE alias = $1", key) is { } holder && holder != player.Id)
            return false;
        // The key may already be the player's own, as when "Ann" becomes "ANN", so an existing row
        // is replaced.
        work.Database.Execute("INSERT OR REPLACE INTO aliases VALUES ($1, $2)", key, player.Id);
        (player.Alias, player.HasChosenAlias) = (alias, true);
        return true;
    }

    public void Map(Api api)
    {
        api.Command("players/save-player-profile-customization", Customize);
        api.Command(
            "players/change-sfx",
            call => (call.Player.Music, call.Player.Sound) = (call.Flag("music"), call.Flag("sound"))
        );
        api.Command("players/change-language", call => call.Player.Language = call.Text("language", LONGEST_LANGUAGE));
        api.Command("players/fcmtoken", call => call.Player.PushToken = call.Text("token", LONGEST_PUSH_TOKEN));
        // OneOf returns the spelling from Sections, so "STORE" is stored as "store" and
        // DescribePlayer finds it. The set ignores repeated visits.
        api.Command("players/visit", call => call.Player.VisitedSections.Add(OneOf(Sections, call, "section")));
        api.Command(
            "players/terms-conditions/accept",
            call =>
            {
                // Both documents must be agreed to. A later request that lacks either consent sets
                // this back to false.
                call.Player.HasAcceptedTerms = call.Flag("privacy_policy") && call.Flag("licence_contract");
                call.Player.WantsNewsletter = call.Flag("newsletter");
            }
        );
        api.Command(
            "players/privacy",
            call =>
            {
                call.Player.AllowsPersonalizedAds = call.Flag("personalized_ads");
                call.Player.AllowsAnalytics = call.Flag("consent_analytics");
            }
        );
        api.Get(
            "players/app-review-shown",
            call =>
            {
                call.Player.HasSeenReviewRequest = true;
                return Api.Done();
            }
        );
    }

    public void DescribeSystem(Call call, JObject system)
    {
        system["alias_min_length"] = rules.ShortestAlias;
        system["alias_max_length"] = rules.LongestAlias;
        system["alias_colors"] = new JArray(rules.AliasColors);
        system["avatar_colors"] = new JArray(rules.AvatarColors);
    }

    public void DescribePlayer(Call call, JObject player)
    {
        var own = call.Player;
        player["public_player_id"] = own.Id;
        player["alias"] = own.Alias;
        player["alias_updated"] = own.HasChosenAlias;
        player["node_token"] = own.LobbyToken;
        player["add_friend_link"] = rules.AddFriendLink + own.AddFriendToken;
        player["privacy_policy"] = own.HasAcceptedTerms;
        player["personalized_ads"] = own.AllowsPersonalizedAds ? 1 : 0;
        player["consent_analytics"] = own.AllowsAnalytics ? 1 : 0;
        player["app_review_shown"] = own.HasSeenReviewRequest;
        foreach (var section in Sections)
            player[$"{section}_visited"] = own.VisitedSections.Contains(section);
        player["configuration"] = new JObject { ["music"] = own.Music, ["sound"] = own.Sound };
        player["player_customization"] = new JObject
        {
            ["character"] = own.Character,
            ["skin"] = own.Skin,
            ["theme"] = own.Theme,
            ["default_event_id"] = own.EventId,
            ["alias_color"] = own.AliasColor,
            ["avatar"] = own.Avatar,
            ["avatar_color"] = own.AvatarColor,
            ["num_races"] = own.Races,
        };
    }

    /// <summary>
    /// Ignores case but returns the listed spelling rather than the caller's, so records hold
    /// values exactly as the rules write them. A value outside the list is refused as a bad field.
    /// </summary>
    private static string OneOf(string[] choices, Call call, string field) =>
        Array.Find(choices, choice => choice.Equals(call.Text(field), StringComparison.OrdinalIgnoreCase))
        ?? throw Refusal.BadField(field);

    /// <summary>
    /// Each look is optional: a field that is absent leaves the record's value as it is, so a
    /// request can change one thing alone.
    /// </summary>
    private void Customize(Call call)
    {
        var (player, owned) = (call.Player, economy.Of(call.Work, call.Player));
        if (Has("alias"))
            Rename(call, call.Text("alias").Trim());
        if (Has("alias_color"))
            player.AliasColor = OneOf(rules.AliasColors, call, "alias_color");
        if (Has("avatar_color"))
            player.AvatarColor = OneOf(rules.AvatarColors, call, "avatar_color");
        if (Has("avatar"))
            player.Avatar = owned.OwnsAvatar(call.Text("avatar"))
                ? call.Text("avatar")
                : throw Refusal.BadField("avatar");
        if (Has("theme"))
            player.Theme = owned.OwnsTheme(call.Int("theme")) ? call.Int("theme") : throw Refusal.BadField("theme");
        // The skin is read together with its character, since a skin's number has meaning only
        // within one character. A request with a skin but no character changes nothing here.
        if (Has("character"))
        {
            (player.Character, player.Skin) = (call.Int("character"), call.Int("skin"));
            if (!owned.OwnsSkin(player.Character, player.Skin))
                throw Refusal.BadField("character");
        }

        bool Has(string field) => call.OptionalText(field) is not null;
    }

    /// <summary>
    /// The form is checked before TryTakeAlias, because that call writes to the table. A malformed
    /// alias is a bad field, while a well-formed one held by somebody else gives a conflict.
    /// </summary>
    private void Rename(Call call, string alias)
    {
        // Other players' screens draw it as rich text, so it holds no markup.
        var isPlain = alias.All(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-' or '.');
        // Letters of any alphabet pass, but emoji do not, as their surrogate halves are no
        // letters. An empty alias passes the letter test, which leaves it to the length limits.
        if (!isPlain || alias.Length < rules.ShortestAlias || alias.Length > rules.LongestAlias)
            throw Refusal.BadField("alias");
        if (!TryTakeAlias(call.Work, call.Player, alias))
            throw new Refusal("ALIAS_TAKEN", StatusCodes.Status409Conflict);
    }
}

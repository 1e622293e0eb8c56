/*
 * Checks how catalog records are built from the back end's JSON: unlock requirements, characters,
 * decks, events, rankings, loot boxes, the battle pass and the device description. Most tests
 * alter the sample login data in Login and build a record from it directly, while the battle pass
 * is read through SignIn. Some results land in shared state, such as the client's power-up levels
 * or the static server zone and clock, and not in the record alone.
 */
using Tumbleroo.Content;

namespace Tumbleroo.Game.Tests;

public sealed class CatalogRecordTests : BackendTest
{
    /// <summary>
    /// Avatars fall back to Roadmap where emotes and gestures give None or NotAvailable. The number
    /// in character_7 becomes the character's name, and Shop reads as Roadmap for all three kinds.
    /// </summary>
    [Theory]
    [InlineData("", "Roadmap", "None")]
    [InlineData("battle_pass", "BattlePass", "BattlePass")]
    [InlineData("character_7", "Bruzzer", "Bruzzer")]
    [InlineData("unavailable", "Roadmap", "NotAvailable")]
    [InlineData("Shop", "Roadmap", "Roadmap")]
    public void RequirementsAreDerivedForEachKind(string requirement, string avatar, string emoteOrGesture)
    {
        // One record serves all three types, as they share these keys. Special is set to 0 so that
        // only the requirement differs between rows.
        var data = Login.System["gestures"]!["1"]!;
        (data["requirement"], data["special"]) = (requirement, 0);

        Assert.Equal(avatar, new AvatarData(data).unlockRequirements.ToString());
        Assert.Equal(emoteOrGesture, new EmoteData(data).unlockRequirements.ToString());
        Assert.Equal(emoteOrGesture, new GestureData(data, "1").unlockRequirements.ToString());
    }

    /// <summary>
    /// The message gives the full path from the root of the login data, so a fault can be located.
    /// Without a rarity code the text after the dash is simply empty.
    /// </summary>
    [Theory]
    [InlineData("skins[1].avatar", "\"characters.0.skins[1].avatar\" is missing.")]
    [InlineData("levels.1.requirements.price", "\"characters.0.levels.1.requirements.price\" is missing.")]
    [InlineData("rarity.code", "Rarity - ")]
    public void AFaultDeepInsideFailsTheWholeCharacter(string path, string message)
    {
        Login.Without($"characters.0.{path}");

        var failure = Assert.Throws<RecordException>(() => new CharacterData(Login.System["characters"]!["0"]!));

        Assert.Equal(message, failure.Message);
    }

    [Fact]
    public void ReadingPowerUpsKeepsTheHighestLevelOfEach()
    {
        // The record is discarded because reading it fills Client.PowerUpMaxLevels as a side
        // effect. Power-up 4 occurs at 3 and then 2 and keeps 3, an empty level counts as 0, and
        // the ABILITY entry is left out.
        _ = new DeckData(
            Json.Parse(
                """
                {'selected': 1, 'power_ups': [
                    {'type': 'POWER_UP', 'value': '4', 'level': '3'}, {'type': 'POWER_UP', 'value': '4', 'level': 2},
                    {'type': 'POWER_UP', 'value': '5', 'level': ''}, {'type': 'ABILITY', 'value': '6', 'level': '9'}]}
                """
            )
        );

        Assert.Equal(new Dictionary<string, int> { ["4"] = 3, ["5"] = 0 }, Client.PowerUpMaxLevels);
    }

    /// <summary>
    /// The start, end and settlement hours already belong to the state that follows them: 10 is
    /// Available, 12 Finishing_soon, 13 Finished. The expiration hour, 14, is still Finished, and
    /// an hour later the state is None.
    /// </summary>
    [Theory]
    [InlineData(9, EventState.Coming_soon)]
    [InlineData(10, EventState.Available)]
    [InlineData(12, EventState.Finishing_soon)]
    [InlineData(13, EventState.Finished)]
    [InlineData(14, EventState.Finished)]
    [InlineData(15, EventState.None)]
    public void AnEventGoesThroughItsStatesInTheServersZone(int hour, EventState state)
    {
        // The dates in the data carry no zone, so they are read in this one. The clock uses the
        // same offset, which makes the hours comparable.
        ServerTime.Zone = "+05:00";
        DateTimeUtils.Source = new SetClock { Now = new DateTimeOffset(2026, 3, 1, hour, 0, 0, TimeSpan.FromHours(5)) };
        var data = Login.System["events"]!["3"]!;
        foreach (var (key, at) in new[] { ("start", 10), ("end", 12), ("settlement", 13), ("expiration", 14) })
            data[$"{key}_date"] = $"2026-03-01 {at}:00:00";

        Assert.Equal(state, new EventData(3, data).GetEventState());
    }

    /// <summary>
    /// The row does hold a value, a claim and a colour, but without a type they give way to empty,
    /// false and white.
    /// </summary>
    [Fact]
    public void ARankingRowWithoutARewardTypeIgnoresTheOtherRewardKeys()
    {
        var row = new RankingData(Json.Parse("{'reward_value': '9', 'reward_claimed': 1, 'reward_color': '#000'}"));

        Assert.Equal(("", false, Color.White), (row.rewardValue, row.rewardClaimed, row.rewardColor));
    }

    [Fact]
    public void ABoxListsItsOddsAndItsGuaranteedAmounts()
    {
        GameContent.Register();
        var box = (JObject)Login.System["loot_boxes_v2"]![0]!;
        // Merging keeps the box's other entries, which is where the coins in the expected text
        // come from.
        box.Merge(
            Json.Parse(
                """
                {'percentages': {'GEMS': 12.5, 'AVATAR_COMMON': 0.1, 'AVATAR_RARE': 0.2, 'EMOTICON_RARE': 0.5, 'SKIN_MYTHIC': 3},
                 'fixed_draws': {'IMPROVEMENTS_POINTS': [1, 2], 'GEMS': [5, 10]}}
                """
            )
        );

        // Avatar odds are summed over rarities, 0.1 + 0.2 = 0.3, while emotes and skins get a line
        // for each rarity. Only the end is compared, so whatever text precedes the coins is free
        // to vary.
        Assert.EndsWith(
            "Coins: 80%\nGems: 12.5%\nAvatar: 0.3%\nRare emote: 0.5%\nMythic skin: 3%\n"
                + "\nAlways inside:\n\nCoins: 10 - 50\nGems: 5 - 10\n",
            new LootboxData(box).GenerateString()
        );

        Localizer.SetLanguage("es");
        // Changes the odds in place, leaving the epic and character ones at 0.5 so that an epic
        // theme is listed. The expected text also shows the Spanish decimal comma.
        foreach (var odd in box.Object("percentages").Properties())
            odd.Value = odd.Name.EndsWith("_EPIC") || odd.Name.StartsWith("CHARACTER") ? 0.5 : 0;
        Assert.Contains("Tema épico: 0,5%", new LootboxData(box).GenerateString());
    }

    [Fact]
    public void ThePassFindsTheFirstLevelThatOffersSomething()
    {
        // Asked before any sign-in, when no pass has been read; the answer must be false and not
        // an exception.
        Assert.False(BattlePassData.ContainsTheme(7, out _));
        // The offers must be set before SignIn, which reads them. Theme 07 is not found as theme 7
        // below, and avatar 7 stands in two levels so that the first, index 1, must win.
        Offer("levels[0].free_reward", "THEME", "07");
        Offer("levels[0].pass_reward", "SKIN", "3_101");
        Offer("levels[1].free_reward", "AVATAR", "7");
        Offer("levels[2].pass_reward", "AVATAR", "7");
        SignIn();

        // Tuple members are evaluated left to right, so level already holds the value written by
        // the call before it.
        Assert.Equal((true, 0), (BattlePassData.ContainsSkin(CharacterIdentity.GIGABOT, 3, out var level), level));
        Assert.Equal((true, 1), (BattlePassData.ContainsAvatar("7", out level), level));
        Assert.Equal((false, -1), (BattlePassData.ContainsTheme(7, out level), level));

        void Offer(string place, string type, string value) =>
            Login.With($"battle_pass.{place}.type", type).With($"battle_pass.{place}.value", value);
    }

    [Fact]
    public void TheDeviceIsDescribedInTheBackEndsForm()
    {
        Client.CountryCode = "es";

        var device = Json.ParseObject(new DeviceData().ToJSON());

        // Compares the names as one string, which also fixes their order.
        Assert.Equal(
            "appVersion model width height dpi platform operatingSystem language continent country culture "
                + "internetConnectionType ram cpu gpu",
            string.Join(' ', device.Properties().Select(member => member.Name))
        );
        Assert.Equal(("EN", "ES", 1280), (device.Text("language"), device.Text("country"), device.Int("width")));
        // The two memory texts differ on purpose of the format: ram has no space before MB, the
        // graphics memory has one.
        Assert.Matches(@"^\d+MB$", device.Text("ram"));
        Assert.Matches(@"^\d+ MB$", device.Object("gpu").Text("memorySize"));
    }
}

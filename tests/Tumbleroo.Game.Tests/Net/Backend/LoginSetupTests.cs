/*
 * Signs in with the login document, whole or altered, and checks what the player state takes from
 * it. Changes made through With and Without count only from the next SignIn, which hands over the
 * document as it then stands. A sign-in can return true, return false when no usable theme is
 * left, or throw a RecordException that names the bad value. Several tests sign in twice, because
 * the second set-up has to be checked against what the first one left.
 */
namespace Tumbleroo.Game.Tests;

public sealed class LoginSetupTests : BackendTest
{
    [Fact]
    public void ACompleteDocumentSetsThePlayerUpAndASecondOneDoesNotMixWithIt()
    {
        var announced = 0;
        Client.OnInitialized += (_, _) => announced++;
        SignIn();
        // This unlock is the trace that the second sign-in must wipe out: afterwards only theme 0
        // is unlocked.
        Client.UnlockTheme(5);

        Assert.True(SignIn());

        Assert.Equal(2, announced);
        Assert.Equal(
            ("Pip", "1234-5678-9012", true, false),
            (Client.PlayerAlias, Client.PublicPlayerID, Client.MusicOn, Client.SFXOn)
        );
        Assert.Equal((500, 20, 120, 8), (Client.Coins, Client.Gems, Client.Tokens, Client.ImprovementPoints));
        Assert.Equal((2, 2), (Client.CurrentBattlePassLevel, Client.PowerUpMaxLevels["1"]));
        // The conversion to universal time keeps the result the same in any time zone the test
        // runs in.
        Assert.Equal(new DateTime(2099, 1, 31, 9, 0, 0), Client.RankingRestartDate.ToUniversalTime());
        Assert.Equal([0], Client.PlayerUnlockedThemes);
        Assert.Equal(Client.Characters.Keys, GlobalResources.Required.characterCatalog.catalog.Keys);
        Assert.Equal("CLASSIC", ClientManager.MatchEventDataManager.CurrentEvent.eventCode);
        Assert.Equal(new Color(1, 0, 0, 0.25f), ClientManager.MainMenuThemesManager.GetTheme(5).AssetColor);
        Assert.Equal(Color.Hex(0xFFE8D6), Client.chatConfiguration.backgroundColor[1]);
        Assert.Equal(3, Client.PlayerMissions["RUN_3"].goal);
        Assert.DoesNotContain(Client.SocketToken, LogText);
    }

    /// <summary>
    /// Each row spoils one value, and its path is also the text looked for in the message. The last
    /// row is a well-formed list that fails because two abilities share an engine_id.
    /// </summary>
    [Theory]
    [InlineData("wallet.GEMS", "null")]
    [InlineData("join_timeout", "'soon'")]
    [InlineData("ranking_next_reset_date", "'one day'")]
    [InlineData("cache_timestamp", "'one day'")]
    [InlineData("download_assets_timeout", "null")]
    [InlineData("characters.1.skins[0].skin_id", "{}")]
    [InlineData("themes.5.configuration.opacity", "null")]
    [InlineData("roadmap.2.rewards", "{}")]
    [InlineData("events", "{}")]
    [InlineData("abilities", "[{engine_id: 1}, {engine_id: 1}]")]
    public void AMissingOrWrongValueFailsByItsName(string path, string value)
    {
        Login.With(path, Json.Parse(value));

        Assert.Contains(path, Assert.Throws<RecordException>(() => SignIn()).Message);
        Assert.False(Client.AlreadyInitialized);
    }

    [Fact]
    public void WhatIsOptionalMayBeLeftOut()
    {
        // The full document goes in first, so the zeros and the missing pass below prove that
        // left-out values are reset and not kept from before.
        SignIn();
        Login.Without("tutorial_level").With("battle_pass", null).With("advertising_roadmap.code", "");

        SignIn();

        Assert.Equal((0, 0, false), (Client.TutorialLevel, Client.CurrentBattlePassLevel, Client.BattlePass.HasValue));
        Assert.Equal("WEEKLY", Client.BruzzTV?.template_code);
    }

    /// <summary>
    /// An unknown skin falls back to skin 0 of the same character (1, 9 gives 1, 0). An unknown
    /// character falls back to 0, but the saved skin is still tried on it: 99, 1 gives 0, 1, while
    /// 99, 2 gives 0, 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 2)]
    [InlineData(1, 9, 1, 0)]
    [InlineData(99, 1, 0, 1)]
    [InlineData(99, 2, 0, 0)]
    [InlineData(3, 9, 0, 0)]
    public void TheSelectionAlwaysEndsUpInTheCatalog(int character, int skin, int expectedCharacter, int expectedSkin)
    {
        Login.With("player_customization.character", character).With("player_customization.skin", skin);
        // With its first skin renumbered to 4, character 3 cannot fall back to skin 0, so the last
        // row ends at character 0.
        Login.With("characters.3.skins[0].skin_id", 4);

        SignIn();

        Assert.Equal((expectedCharacter, expectedSkin), ((int)Client.SelectedCharacterID, Client.SelectedSkinID));
    }

    [Fact]
    public void AMissingThemeGivesWayToTheDefaultAndWithoutThatTheSetUpStops()
    {
        Login.With("player_customization.theme", 9);
        Assert.True(SignIn());
        Assert.Equal(0, ClientManager.MainMenuThemesManager.CurrentSelectedThemeID);

        // The saved theme is still 9, and now the default is gone too. The changed gold is a
        // marker: coins staying at 500 show that the stopped set-up did not write the wallet.
        Login.Without("themes.0").With("wallet.GOLD", 1);
        Assert.False(SignIn());
        Assert.Equal(500, Client.Coins);
    }

    [Fact]
    public void TheRoadmapTellsTheLevelThatGrantsAThing()
    {
        SignIn();
        var (roadmap, betty) = (Client.Roadmap, (CharacterIdentity)1);

        Assert.Equal([3], Enumerable.Range(0, 15).Where(index => roadmap.roadmapRewards[index].reward is null));
        Assert.Equal(
            (3, 5),
            (roadmap.GetCharacterRoadmapPosition(betty, 2), roadmap.GetCharacterRoadmapPosition(betty, 0))
        );
        // Theme 6 is granted by no level here, and the answer for that is 0.
        Assert.Equal(
            (7, 8, 0),
            (
                roadmap.GetAvatarRoadmapPosition("avatar_star"),
                roadmap.GetThemeRoadmapPosition(5),
                roadmap.GetThemeRoadmapPosition(6)
            )
        );
    }
}

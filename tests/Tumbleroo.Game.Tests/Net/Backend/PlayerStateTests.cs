/*
 * Checks how the signed-in player state changes and which events it raises on the way. The
 * constructor signs in first, so each test starts from the login document's player, with 500
 * coins, 20 gems, 120 tokens and pass level 2. Handlers add to the shared list as they run, so
 * comparing that list checks the order of events as well as their number. Tests that need the back
 * end set the server's answer before they send the request.
 */
namespace Tumbleroo.Game.Tests;

public sealed class PlayerStateTests : BackendTest
{
    private const CharacterIdentity FIRST = 0;

    private readonly List<string> raised = [];

    public PlayerStateTests() => SignIn();

    [Fact]
    public void ExperienceClimbsSeveralLevelsAndPilesUpAtTheLast()
    {
        var levels = ClientManager.PlayerLevelManager;
        levels.OnPlayerExperienceUpdated += () => raised.Add($"{levels.PlayerExperience}xp");
        levels.OnPlayerLevelUp += () => raised.Add($"level{levels.PlayerLevel}");
        levels.OnPlayerExpUp += () => raised.Add("done");

        levels.AddExperience(170);
        // The total goes from 90 to 260. Level 1 takes 100 of it and leaves 160, level 2 takes 150
        // and leaves 10 at level 3. The cached level stays 1 throughout.
        Assert.Equal("260xp 160xp level2 10xp level3 done", string.Join(' ', raised));
        Assert.Equal((260, 1), (levels.PlayerTotalExperience, levels.CachedPlayerLevel));

        levels.AddExperience(900);
        // Level 3 takes 200 of the 910 now there, and the remaining 710 stays at level 4, the last
        // one.
        Assert.Equal((4, 710), (levels.PlayerLevel, levels.PlayerExperience));

        levels.DoCleanLevelUp();
        // The surplus of 710 is gone, which leaves 100 + 150 + 200 = 450.
        Assert.Equal((5, 450), (levels.CachedPlayerLevel, levels.PlayerTotalExperience));
    }

    [Fact]
    public void CoinsAndGemsAnnounceOnlyAChangeAndTokensCountThePassLevelFirst()
    {
        Client.OnCoinsUpdated += (_, _) => raised.Add("coins");
        Client.OnGemsUpdated += (last, now) => raised.Add($"gems {last}>{now}");
        Client.OnTokensUpdated += (_, _) => raised.Add($"pass {Client.CurrentBattlePassLevel}");
        Client.OnImprovementPointsUpdated += () => raised.Add("points");

        // Gold stays at 500, so no coins event comes. Points stay at 8 and are announced all the
        // same. The tokens handler already reads level 3, so the pass level has to be counted
        // before that event is raised.
        Client.UpdateWallet(
            new WalletData(Json.Parse("{GOLD: 500, GEMS: 5, TOKENS: 300, IMPROVEMENTS_POINTS: 8}")),
            true
        );

        Assert.Equal(["gems 20>5", "pass 3", "points"], raised);
        Assert.True(Client.IsMaxBattlePassLevel);
    }

    [Fact]
    public void AnEmoteIsUnlockedInAnyCaseAndEquippedWhileASlotIsFree()
    {
        Client.OnEmoteUnlocked += raised.Add;
        var equipped = Client.PlayerUnlockedCharacters[FIRST].emotes[0];
        // This is the client's own list, so these additions take up slots: five are filled, and
        // the first unlock takes the sixth.
        equipped.AddRange(["b", "c", "d", "e"]);

        Client.UnlockEmote(FIRST, 0, "LAUGH_0_0");
        Client.UnlockEmote(FIRST, 0, "Cheer_0_0");
        Client.UnlockEmote(FIRST, 0, "Laugh_0_1");

        // The event passes on the caller's spelling, while the equipped list gets the catalog's.
        // Laugh_0_1 does not belong to index 0, so it raises nothing.
        Assert.Equal(["LAUGH_0_0", "Cheer_0_0"], raised);
        Assert.Equal(["Cheer_0_0", "b", "c", "d", "e", "Laugh_0_0"], equipped);
        Assert.True(Client.Characters[FIRST].skins[0].emotes[1].unlocked);
        Assert.Equal(
            (true, false),
            (Client.IsEmoteEnabled(FIRST, 1, "Laugh_0_1"), Client.IsEmoteEnabled(FIRST, 1, "LAUGH_0_1"))
        );
    }

    /// <summary>
    /// Both a good status and the pending_milestones field are needed; the other two rows each lack
    /// one of them.
    /// </summary>
    [Theory]
    [InlineData(200, "{pending_milestones: {}}", true)]
    [InlineData(200, "{}", false)]
    [InlineData(400, "{pending_milestones: {}}", false)]
    public void AMilestoneIsReachedOnlyByAReadableAnswer(int status, string body, bool reached)
    {
        const string CODE = "FRIENDS_INVITATION_REWARD";
        Server.Answer = _ => new HttpReply(status, body);

        var response = Ask(callback => Client.CompleteMilestone(CODE, callback));

        Assert.Equal((reached, reached), (response.Succeeded, Client.MilestoneWasReached(CODE)));
    }

    [Fact]
    public void ARefreshedPassIsCountedUpToItsFirstUnreachedLevel()
    {
        var reply = HttpReply.Ok(
            Login.With("battle_pass.levels[1].unlock_price", 300).With("battle_pass.levels[2].unlock_price", 100).Player
        );
        Server.Answer = _ => reply;

        Client.RefreshBattlePass();
        Settle();

        Assert.Equal(1, Client.CurrentBattlePassLevel);
    }

    [Fact]
    public void MusicFadesByGainAndReturnsOnlyIfItIsSwitchedOn()
    {
        float Volume() => Client.generalAudioMixer!.GetFloat("MusicVolume");

        Client.MuteMusic(fade: true, 2);
        Seconds(1);
        // Halfway through the fade the gain is one half, and 20 · log10(0.5) is about -6 dB. A
        // fade that ran evenly in decibels would be at -40 here.
        Assert.Equal(-6, Volume(), 0.3);
        Seconds(1.1f);
        Assert.Equal(-80, Volume(), 0.01);

        Client.RestoreMusic(fade: false);
        Assert.Equal(0, Volume());
        Client.MusicOn = false;
        Client.RestoreMusic(fade: false);
        Assert.Equal(-80, Volume());
    }

    /// <summary>
    /// 11220 seconds are 3 hours and 420 seconds, so 3h 7m. A unit of zero is still shown, and a
    /// negative time counts as zero.
    /// </summary>
    [Theory]
    [InlineData(86400, "1d 0h")]
    [InlineData(11220, "3h 7m")]
    [InlineData(3599, "59m 59s")]
    [InlineData(-5, "0m 0s")]
    public void ACountdownShowsItsTwoLargestUnits(int seconds, string expected) =>
        Assert.Equal(expected, ClientManager.TimeSpanToString(TimeSpan.FromSeconds(seconds)));
}

/*
 * Calls the static rules behind the social screens directly and compares what they return with the
 * expected values. The rules turn typed ids, error codes, names, team flags and levels into the
 * text, term or button state to show. The tests share nothing except
 * ClientManager.PlayerLevelManager, a static that the league test replaces and then puts back.
 */
namespace Tumbleroo.Game.Tests;

/// <summary>The social screens' rules that need no screen: ids, answers, names and who may be invited.</summary>
public sealed class SocialRulesTests
{
    /// <summary>
    /// A hyphen appears only once a digit follows a full group of four: "1234" stays bare and
    /// "12345" becomes "1234-5". Validity is judged on the grouped form, not on the typed digits.
    /// </summary>
    [Theory]
    [InlineData("123456789012", "1234-5678-9012", true)]
    [InlineData("12345678901", "1234-5678-901", false)]
    [InlineData("1234", "1234", false)]
    [InlineData("12345", "1234-5", false)]
    [InlineData("", "", false)]
    public void TypedDigitsAreGroupedAsSentAndOnlyTwelveMakeAnID(string typed, string shown, bool valid)
    {
        Assert.Equal(shown, AddFriendsController.ShownIDOf(typed));
        Assert.Equal(valid, AddFriendsController.IsValidID(shown));
    }

    /// <summary>
    /// In turn: a letter, a group too many, an empty group between doubled hyphens, and full-width
    /// digits. The last are digits to char.IsDigit, so a check built on that method would let them
    /// through.
    /// </summary>
    [Theory]
    [InlineData("12a4-5678-9012")]
    [InlineData("1234-5678-9012-3456")]
    [InlineData("1234--5678-9012")]
    [InlineData("１２３４-5678-9012")]
    public void AnIDOfOtherCharactersOrGroupsIsNotOne(string text) =>
        Assert.False(AddFriendsController.IsValidID(text));

    /// <summary>
    /// A missing body, an empty code and an unlisted code such as TOO_MANY_FRIENDS all end in the
    /// wrong-id term, so a refusal always has something to show.
    /// </summary>
    [Theory]
    [InlineData(null, "ui/social/addfriends/error_incorretid")]
    [InlineData("", "ui/social/addfriends/error_incorretid")]
    [InlineData("INVALID_CODE", "ui/social/addfriends/error_incorretid")]
    [InlineData("INVITATION_SENT", "ui/social/addfriends/error_already_sent")]
    [InlineData("INVITATION_RECEIVED", "ui/social/addfriends/error_already_received")]
    [InlineData("ALREADY_FRIEND", "ui/social/addfriends/error_already_friend")]
    [InlineData("TOO_MANY_FRIENDS", "ui/social/addfriends/error_incorretid")]
    public void ARefusalNamesItsReasonAndAnUnknownOneReadsAsAWrongID(string? code, string term)
    {
        var data = code is null ? null : new JObject { ["error_code"] = code };
        // The terms are matched by position and are all strings, so two swapped arguments would
        // still compile and only give the wrong message.
        Assert.Equal(
            term,
            AddFriendsController.FailureTermOf(
                data,
                "ui/social/addfriends/error_incorretid",
                "ui/social/addfriends/error_already_sent",
                "ui/social/addfriends/error_already_received",
                "ui/social/addfriends/error_already_friend"
            )
        );
    }

    /// <summary>
    /// Spaces at the ends or in runs make no empty words: "  Ana   María " has two words and gives
    /// "Ana M.".
    /// </summary>
    [Theory]
    [InlineData("Ana", "Ana")]
    [InlineData("Ana María López", "Ana M. L.")]
    [InlineData("  Ana   María ", "Ana M.")]
    [InlineData("", "")]
    public void ASocialNetworkNameKeepsItsFirstWordAndTheOthersInitials(string full, string shown) =>
        Assert.Equal(shown, FriendsListElement.AbbreviatedName(full));

    [Fact]
    public void ALongNameEndsInAnEllipsisWithinTheRowsRoom()
    {
        var shown = FriendsListElement.ShownAlias(new string('W', 1000));

        // The three dots count towards MAX_SHOWN_ALIAS; they replace the end of the name and do
        // not lengthen it.
        Assert.Equal(FriendsListElement.MAX_SHOWN_ALIAS, shown.Length);
        Assert.EndsWith("...", shown, StringComparison.Ordinal);
        Assert.Equal("Zed", FriendsListElement.ShownAlias("Zed"));
        // A line break turns into a space, which keeps the name on one line.
        Assert.Equal("a b", FriendsListElement.ShownAlias("a\nb"));
    }

    // teammate, invited, in a team, host, full: what the friends tab's row shows.
    [Theory]
    [InlineData(Friend.State.CONNECTED, false, false, false, false, false, false, "invite")]
    [InlineData(Friend.State.CONNECTED, false, false, false, true, true, false, "invite")]
    [InlineData(Friend.State.CONNECTED, false, false, false, true, true, true, "disabled")]
    [InlineData(Friend.State.CONNECTED, false, false, false, true, false, false, "disabled")]
    [InlineData(Friend.State.BUSY, false, false, false, false, false, false, "disabled")]
    [InlineData(Friend.State.DISCONNECTED, false, false, false, false, false, false, "disabled")]
    [InlineData(Friend.State.PLAYING, false, false, false, false, false, false, "invite")]
    [InlineData(Friend.State.CONNECTED, true, false, false, false, false, false, "disabled")]
    [InlineData(Friend.State.BUSY, false, true, false, true, true, false, "teammate")]
    [InlineData(Friend.State.CONNECTED, false, false, true, true, true, false, "invited")]
    public void AFriendCanBeInvitedOnlyWhenReachableAndThePlayerMayInvite(
        Friend.State state,
        bool friendInTeam,
        bool isTeammate,
        bool isInvited,
        bool playerInTeam,
        bool isHost,
        bool full,
        string shows
    )
    {
        var record = new JObject { ["public_player_id"] = "f", ["level"] = 1 };
        var friend = new Friend(record) { state = state, inTeam = friendInTeam };

        // A player outside any team may invite; inside one he must be its host and it must have
        // room. PLAYING friends can be invited but BUSY ones cannot, and being a teammate outranks
        // the status, so a busy teammate shows as "teammate" and not "disabled".
        var (invite, invited, inTeam) = SocialFriendsListElement.InviteStateOf(
            friend,
            isTeammate,
            isInvited,
            playerInTeam,
            isHost,
            full
        );

        var shown =
            invite ? "invite"
            : invited ? "invited"
            : inTeam ? "teammate"
            : "disabled";
        Assert.Equal(shows, shown);
        // The chain above stops at the first true flag and would hide a second one, so exclusivity
        // is checked separately.
        Assert.True(new[] { invite, invited, inTeam }.Count(each => each) <= 1);
    }

    /// <summary>
    /// An unlisted code gives null here, unlike FailureTermOf, which falls back to a term.
    /// </summary>
    [Theory]
    [InlineData("INVALID_GROUP_ID", "ui/social/friend/invalid_code")]
    [InlineData("GROUP_FULL", "ui/social/friend/error_team_full")]
    [InlineData("GENERIC_ERROR", "ui/social/friend/error_invalid_teamcode")]
    [InlineData("SOMETHING_ELSE", null)]
    public void ARefusedTeamCodeNamesItsReason(string code, string? term) =>
        Assert.Equal(term, FriendsController.TeamCodeErrorTermOf(code));

    /// <summary>
    /// Both bounds are inclusive; the cases of four and nine characters lie just outside them.
    /// </summary>
    [Theory]
    [InlineData("ABCD", false)]
    [InlineData("ABCDE", true)]
    [InlineData("ABCDEFGH", true)]
    [InlineData("ABCDEFGHI", false)]
    public void OnlyCodesOfFiveToEightCharactersCanBeSent(string code, bool joinable) =>
        Assert.Equal(joinable, FriendsController.IsJoinableCodeLength(code));

    /// <summary>
    /// The leagues below start at levels 5, 20 and 50. Level 19 is therefore still bronze, 20 is
    /// already silver, 500 stays in the last league, and anything under 5 has none.
    /// </summary>
    [Theory]
    [InlineData(0, "NO_LEAGUE")]
    [InlineData(4, "NO_LEAGUE")]
    [InlineData(5, "bronze")]
    [InlineData(19, "bronze")]
    [InlineData(20, "silver")]
    [InlineData(500, "gold")]
    public void AFriendsLeagueIsTheLastWhoseFirstLevelHeReached(int level, string icon)
    {
        // The manager is static, so the finally block restores it even when the assertion fails;
        // otherwise later tests would run with these three leagues.
        var before = ClientManager.PlayerLevelManager;
        var system = JObject.Parse(
            """
            {"leagues_levels_v2": {"5": {"league": "Bronze", "icon": "bronze"}, "20": {"league": "Silver", "icon": "silver"},
             "50": {"league": "Gold", "icon": "gold"}}, "levels_progression": []}
            """
        );
        ClientManager.PlayerLevelManager = new PlayerLevelManager(
            system,
            new JObject { ["level"] = 1, ["experience"] = 0 }
        );
        try
        {
            Assert.Equal(icon, FriendsListElement.LeagueIconOf(level));
        }
        finally
        {
            ClientManager.PlayerLevelManager = before;
        }
    }
}

/*
 * Checks how a team slot in the lobby shows a teammate: state text and colour, 3D model or
 * silhouette, league icon and gestures. The constructor builds a showcase stage and a slot card
 * over its place, and the tests then drive that slot through Setup, UpdateState and Empty. Models
 * load over several frames, so a test waits for IsLoadingModel to clear before it reads
 * CurrentModel. The gesture test takes its teammate from pushed lobby messages, the others from
 * Mate.
 */
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

/// <summary>A teammate's slot over a live showcase, fed by the team as the lobby reports it.</summary>
public sealed class TeammateSlotTests : LobbyTest
{
    private readonly TeamSlots.Parts parts;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no slot state carries over from one to the
    /// next.
    /// </summary>
    public TeammateSlotTests()
    {
        var showcase = Showcases.Build(new Vector3(0, 100, 0));
        Spawn(showcase.Stage);
        parts = TeamSlots.Build(showcase.Place);
        Spawn(parts.Card);
        Frames();
    }

    private TeamFriendCharacterSlot Slot => parts.Slot;

    /// <summary>
    /// Parses the shared member JSON, then overwrites the three fields that decide the look and the
    /// state text. The tests expect status 1 to read as not ready, 2 as ready and 3 in the
    /// disconnected colour.
    /// </summary>
    private static Teammate Mate(string id, int character = 1, int skin = 0, int status = 1)
    {
        var member = Json.ParseObject(Member(id));
        (member["charID"], member["skinID"], member["status"]) = (character, skin, status);
        return new(member, isHost: false);
    }

    /// <summary>
    /// With thresholds at 1, 10 and 20, level 15 has passed 10 but not 20, so silver. Level 20
    /// shows that a threshold counts once equalled, and 0 lies below the first.
    /// </summary>
    [Theory]
    [InlineData(0, "NO_LEAGUE")]
    [InlineData(1, "league_bronze")]
    [InlineData(15, "league_silver")]
    [InlineData(20, "league_gold")]
    public void TheLeagueIsTheLastWhoseThresholdTheLevelHasReached(int level, string icon)
    {
        Login.With(
            "leagues_levels_v2",
            Json.Parse(
                """
                {"1": {"league": "B", "icon": "league_bronze"}, "10": {"league": "S", "icon": "league_silver"},
                 "20": {"league": "G", "icon": "league_gold"}}
                """
            )
        );
        SignIn();

        Assert.Equal(icon, TeamFriendCharacterSlot.LeagueIconOf(level));
    }

    [Fact]
    public void AStatusChangeKeepsTheModelAndANewLookReplacesIt()
    {
        Slot.Setup(Mate("ann", status: 1), newlyAdded: true);
        Until(() => !Slot.IsLoadingModel);
        var model = parts.Slot.characterShowcase.CurrentModel;
        Assert.Equal(("ann", "ui/mm/mainview/state_notready"), (Slot.playerNameText.Text, Slot.playerStateText.Term));

        Slot.UpdateState(Mate("ann", status: 2), newlyAdded: true);
        Assert.Equal(
            ("ui/mm/mainview/state_ready", Slot.readyColor),
            (Slot.playerStateText.Term, Slot.playerStateText.Color)
        );
        // Same compares references, so reloading an identical figure would fail here too.
        Assert.Same(model, Slot.characterShowcase.CurrentModel);

        Slot.Setup(Mate("ann", character: 3, status: 3), newlyAdded: false);
        Until(() => !Slot.IsLoadingModel);
        Assert.NotSame(model, Slot.characterShowcase.CurrentModel);
        Assert.Equal(Slot.disconnectedColor, Slot.playerStateText.Color);
    }

    /// <summary>
    /// Either half of the pair can be the unknown one: character 250 with skin 0, or character 1
    /// with skin 42.
    /// </summary>
    [Theory]
    [InlineData(250, 0)]
    [InlineData(1, 42)]
    public void AnUnknownCharacterOrSkinShowsTheSilhouette(int character, int skin)
    {
        Slot.Setup(Mate("ann", character, skin), newlyAdded: true);
        Until(() => !Slot.IsLoadingModel);
        Assert.True(Slot.characterShowcase.IsShowingSilhouette);

        // Asked again for the same figure, the slot keeps the silhouette it has.
        var silhouette = Slot.characterShowcase.CurrentModel;
        Slot.Setup(Mate("ann", character, skin), newlyAdded: false);
        // Checked with no frame in between, so a load begun by the second Setup would still show.
        Assert.False(Slot.IsLoadingModel);
        Assert.Same(silhouette, Slot.characterShowcase.CurrentModel);
    }

    [Fact]
    public void EmptyingKeepsTheLastIdForTheNextOccupantsAnnouncement()
    {
        List<string> heard = [];
        Slot.OnSetup += (old, now) => heard.Add($"{old ?? "-"}>{now}");
        Slot.Setup(Mate("ann"), true);
        Slot.Empty();
        // Empty changes the state but leaves "ann" in FriendID, which the next Setup reports as
        // the old id. Emptying itself raises no OnSetup, hence two entries below.
        Assert.Equal((TeamManager.PlayerStatus.EMPTY, "ann"), (Slot.State, Slot.FriendID));

        Slot.Setup(Mate("bob"), true);

        Assert.Equal(["->ann", "ann>bob"], heard);
    }

    [Fact]
    public void OnlyAKnownGestureFromTheShownTeammateInTheMenuIsPlayed()
    {
        Connect();
        Push(("group-created", "\"CODE\""), ("new-member-added", $$"""{"new_player": {{Member("ann")}}}"""));
        Slot.Setup(Team.Teammates.Single(), true);
        Until(() => !Slot.IsLoadingModel);

        // The two unknown codes are each logged, "99" too although it is a number. The race
        // gesture and bob's must add no such line, and the last one is valid.
        Push(
            Gesture("ann", "nonsense", "menu"),
            Gesture("ann", "99", "menu"),
            Gesture("ann", "1", "race"),
            Gesture("bob", "1", "menu"),
            Gesture("ann", "1", "menu")
        );

        Assert.Equal(
            ["Gesture nonsense from ann is not a known gesture.", "Gesture 99 from ann is not a known gesture."],
            Logged
                .Where(entry => entry.Message.StartsWith("Gesture ", StringComparison.Ordinal))
                .Select(entry => entry.Message)
        );
        Frames(2);
        Assert.True(
            Slot.characterShowcase.CurrentModel!.Require<CharacterModelExtraController>()
                .animator.IsIn("GestureOneShot")
        );
    }

    /// <summary>
    /// With $$ only doubled braces interpolate, so the single ones stay as JSON.
    /// </summary>
    private static (string, string?) Gesture(string id, string code, string context) =>
        (
            LobbyManager.PLAYER_GESTURE_MEMBER_SEND,
            $$"""{"public_player_id": "{{id}}", "gesture": "{{code}}", "context": "{{context}}"}"""
        );
}

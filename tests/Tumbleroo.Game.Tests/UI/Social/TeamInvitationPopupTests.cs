/*
 * Pushes lobby events into the menu and checks which popups the queue holds, which one is on
 * screen and which answers go back. A test calls SwitchOn before it expects popups, then lets
 * Seconds run so that the queue can move on. Silences are timed by the clock put into
 * DateTimeUtils.Source, which a test moves by hand.
 */
using Tumbleroo.UI.Social.Invitations;

namespace Tumbleroo.Game.Tests;

/// <summary>Invitations that the lobby brings, as popups in the menu.</summary>
public sealed class TeamInvitationPopupTests : MenuTest
{
    private const int SILENCE_MINUTES = 10;
    private readonly SetClock clock = new() { Now = new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero) };

    /// <summary>
    /// The lambda goes to the base constructor, where no instance member can be reached; it can use
    /// SILENCE_MINUTES because that is a constant. The clock is set only after the base constructor
    /// has run.
    /// </summary>
    public TeamInvitationPopupTests()
        : base(prepare: login => login.System["player_silence_duration"] = SILENCE_MINUTES) =>
        DateTimeUtils.Source = clock;

    private static TeamInvitationPopupQueueController Queue =>
        Menu.SceneObject.GetInChildren<TeamInvitationPopupQueueController>(includeInactive: true)!;

    private static Popup Held(string teamID) => Queue.PopupOf(teamID)!;

    /// <summary>
    /// The query runs anew at each use, and the name filter keeps other popups of the menu out of
    /// the count.
    /// </summary>
    private static IEnumerable<Popup> Shown =>
        Popups.Visible.Where(popup => popup.Name == TeamInvitationPopup.NAME && popup.IsShown);

    /// <summary>
    /// The host's name serves as player id too, and the key of a silence ends in it, as in
    /// "teamInvitationBlockTime_ann".
    /// </summary>
    private static (string, string?) Invite(string host, string team, string? alias = null) =>
        (
            LobbyManager.EVENT_NEW_TEAM_INVITATION,
            new JObject
            {
                ["alias"] = alias ?? host,
                ["public_player_id"] = host,
                ["group_id"] = team,
            }.ToString()
        );

    private void SwitchOn()
    {
        UIEvents.Send(TeamInvitationPopupQueueController.DO_TRIGGER_INVITATIONS);
        Seconds(1);
    }

    [Fact]
    public void EachTeamGetsOnePopupAndTheQueueMovesOnAsEachGoes()
    {
        var odd = "<color=#FF0000>\"Ann\"</color>";
        var endless = new string('W', 1000);
        SwitchOn();
        // Four events for three teams: the repeated one for t1 must not make a second popup. The
        // tags in its alias must show as plain characters, and the 1000 letters for t3 must be
        // cut.
        Push(Invite("ann", "t1", odd), Invite("ann", "t1", odd), Invite("bob", "t2"), Invite("cat", "t3", endless));
        Seconds(1);

        Assert.Equal(["t1", "t2", "t3"], Queue.HeldTeamIDs);
        Assert.Equal([Held("t1")], Shown);
        Assert.Equal(odd, Held("t1").Labels[0].VisibleText);

        // Cancelled while it waits, a popup goes unseen; an answer takes down only its own, and the next one shows.
        var cancelled = Held("t2");
        // A cancellation carries just the team's id as a JSON string, hence the inner quotes,
        // where an invitation carries an object.
        Push((LobbyManager.EVENT_TEAM_INVITATION_CANCELLED, "\"t2\""));
        Held("t1").Buttons[0].Click();
        Seconds(1);

        Assert.True(cancelled.IsDestroyed && !cancelled.WasShown);
        Assert.Equal([Held("t3")], Shown);
        Assert.Equal(FriendsListElement.MAX_SHOWN_ALIAS, Held("t3").Labels[0].Text.Length);

        // The answer crosses a real socket to the test's lobby, in its own time.
        Await(() => Sent(LobbyManager.EVENT_ACCEPT_TEAM_INVITATION) > 0);
        Assert.Equal((1, 0), (Sent(LobbyManager.EVENT_ACCEPT_TEAM_INVITATION), Sent("reject-group-request")));
        // t1 was accepted and t2 cancelled, so only t3 is still open.
        Assert.Equal(["t3"], Team.ReceivedTeamInvitations.Select(invitation => invitation.teamID));
    }

    [Fact]
    public void SwitchedOffThePopupsGoUnansweredAndComeBackWhenSwitchedOn()
    {
        SwitchOn();
        Push(Invite("ann", "t1"), Invite("bob", "t2"));
        Seconds(1);
        // Kept so that the popup for t1 after switching on again can be told from this one: it
        // must be a new object.
        var first = Held("t1");

        UIEvents.Send(TeamInvitationPopupQueueController.DO_NOT_TRIGGER_INVITATIONS);
        Seconds(1);
        Assert.Empty(Queue.HeldTeamIDs);
        Assert.Empty(Shown);

        // Nothing arrives while it is off; on again, both are there, the first in front.
        Push(Invite("cat", "t3"));
        Assert.Empty(Queue.HeldTeamIDs);
        SwitchOn();

        Assert.Equal(["t1", "t2", "t3"], Queue.HeldTeamIDs);
        Assert.NotSame(first, Held("t1"));
        Assert.Equal([Held("t1")], Shown);
        Assert.Equal(0, Sent("accept-group-request") + Sent("reject-group-request"));
    }

    [Fact]
    public void ADroppedLobbyLinkTakesThePopupsDownAndAnswersThemNo()
    {
        SwitchOn();
        Push(Invite("ann", "t1"), Invite("bob", "t2"));
        Seconds(1);
        // Taken before the drop, because the queue no longer holds them afterwards.
        var (shown, queued) = (Held("t1"), Held("t2"));

        Remote.Drop();
        Await(() => Queue.HeldTeamIDs.Count == 0);
        Seconds(1);

        Assert.False(shown.IsShown);
        Assert.True(queued.IsDestroyed && !queued.WasShown);
        Assert.Empty(Team.ReceivedTeamInvitations);
        Assert.Empty(Shown);
    }

    /// <summary>
    /// Button 0 accepts, as the first test shows; the silence must follow whichever button is
    /// clicked.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnAnswerWithTheSwitchOnSilencesTheHostForItsPeriod(int button)
    {
        SwitchOn();
        Push(Invite("ann", "t1"));
        Seconds(1);
        var popup = Held("t1");
        var silence = popup.Require<TeamInvitationPopup>();
        Assert.Contains(
            $"{SILENCE_MINUTES} min",
            silence.toggle.GetInChildren<Label>()!.Text,
            StringComparison.Ordinal
        );
        silence.toggle.Click();
        popup.Buttons[button].Click();
        Seconds(1);

        const string key = "teamInvitationBlockTime_ann";
        Assert.True(Preferences.Has(key));
        // Nine of the ten minutes have passed here, so ann is still silenced; the two added below
        // make eleven, and her invitation gets through.
        clock.Now += TimeSpan.FromMinutes(SILENCE_MINUTES - 1);
        Seconds(1.5f);
        Push(Invite("ann", "t2"));
        Assert.Empty(Queue.HeldTeamIDs);

        clock.Now += TimeSpan.FromMinutes(2);
        Seconds(1.5f);
        Push(Invite("ann", "t2"));
        Seconds(1);
        Assert.Equal(["t2"], Queue.HeldTeamIDs);
        // The stored silence must be gone once it has run out, not merely be ignored.
        Assert.False(Preferences.Has(key));
    }
}

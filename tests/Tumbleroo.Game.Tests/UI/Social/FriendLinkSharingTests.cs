/*
 * Drives AddFriendLinkSharing.Share against a scripted server whose reply to milestones/save
 * decides the outcome. Both tests set Server.Answer before sharing, let time pass for the reply,
 * and then read NativeShareManager.LastSharedText, where an empty string means that nothing went
 * out. Saves counts the recorded requests, which tells a share that saves its milestone from one
 * that finds it already reached.
 */
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

/// <summary>Sharing the add-friend link from the menu: the first share pays its reward before the link goes out.</summary>
public sealed class FriendLinkSharingTests : MenuTest
{
    private const string REWARD = """
        {"pending_milestones": {},
         "reward": {"transaction": {"value": {"gems": 10}},
                    "wallet": {"GOLD": 200, "GEMS": 30, "TOKENS": 0, "IMPROVEMENTS_POINTS": 0}}}
        """;

    /// <summary>
    /// The code is looked for anywhere in the body, so a milestone code contained in another one
    /// would be counted with it.
    /// </summary>
    private int Saves(string code) =>
        Server.Received.Count(request =>
            request.Path.EndsWith("milestones/save", StringComparison.Ordinal)
            && request.Body.Contains(code, StringComparison.Ordinal)
        );

    [Fact]
    public void TheFirstShareShowsTheRewardAndOnlyThenSharesWhileLaterOnesShareAtOnce()
    {
        Server.Answer = request =>
            request.Path.EndsWith("milestones/save", StringComparison.Ordinal) ? HttpReply.Ok(REWARD) : null;
        var shares = NativeShareManager.Required;

        AddFriendLinkSharing.Share();
        Seconds(0.5f);
        Settle();

        Assert.Equal(1, Saves(AddFriendLinkSharing.REWARD_MILESTONE));
        Assert.Equal(1, Saves(AddFriendLinkSharing.TUTORIAL_MILESTONE));
        Assert.Equal("", shares.LastSharedText);
        Assert.True(Client.MilestoneWasReached(AddFriendLinkSharing.REWARD_MILESTONE));

        Driver.Click("Claim");
        Until(() => shares.LastSharedText != "", seconds: 10);
        Assert.EndsWith("\n\ntumbleroo://addfriend?token=pip", shares.LastSharedText, StringComparison.Ordinal);
        Assert.Equal(shares.LastSharedText, App.Shell.Clipboard);
        Seconds(2);

        // Sharing an empty text clears LastSharedText; without it the wait below would end at once
        // on the first link.
        shares.Share("", "", "", _ => { });
        AddFriendLinkSharing.Share();
        Until(() => shares.LastSharedText != "", seconds: 2);
        Assert.Equal(1, Saves(AddFriendLinkSharing.REWARD_MILESTONE));
    }

    [Fact]
    public void AFailedMilestoneSharesNothingAndKeepsTheRewardPending()
    {
        Server.Answer = request =>
            request.Path.EndsWith("milestones/save", StringComparison.Ordinal) ? new HttpReply(500, "{}") : null;

        AddFriendLinkSharing.Share();
        Seconds(0.5f);
        Settle();
        // What follows checks that things are absent, so a late share or popup gets a further
        // second to show itself.
        Seconds(1);

        Assert.Equal("", NativeShareManager.Required.LastSharedText);
        Assert.False(Client.MilestoneWasReached(AddFriendLinkSharing.REWARD_MILESTONE));
        Assert.DoesNotContain(Popups.Visible, popup => popup.GetInChildren<Button>()?.SceneObject.Name == "Claim");
    }
}

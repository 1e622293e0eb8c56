/*
 * Exercises the bug report form, from choosing a category to the thank-you or the error. The
 * constructor opens one form for each test, and `Fill` gives it a category, message and address
 * that can be sent. Tests then read the form's controls and the requests that the test server
 * received.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

public sealed class BugReportTests : BackendTest
{
    private readonly AlphaBugReport report;

    public BugReportTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Frames();
        report = GlobalUIManager
            .Required.ShowPopup(AlphaBugReport.NAME, GlobalUIManager.Priority.HIGH_PRIORITY)!
            .Require<AlphaBugReport>();
        Seconds(0.5f);
    }

    /// <summary>
    /// With options [prompt, A, B], value 2 picks B and removes the prompt, leaving [A, B]. Value 0
    /// then means A, the old index 1, and must not remove another entry.
    /// </summary>
    [Fact]
    public void TheFirstChoiceTakesThePromptAwayAndKeepsTheCategory()
    {
        var dropdown = report.categoryDropdown;
        var before = dropdown.Options.ToList();
        Assert.False(report.messageInput.Interactable);

        dropdown.Value = 2;
        dropdown.Value = 0;

        Assert.Equal(before[1..], dropdown.Options);
        Assert.Equal(before[1], dropdown.Options[dropdown.Value]);
        Assert.True(report.messageInput.Interactable);
    }

    [Theory]
    [InlineData("pip@example.com", "Lag", true)]
    [InlineData("pip@example.com", "", false)]
    [InlineData("", "Lag", false)]
    [InlineData("pip at example", "Lag", false)]
    [InlineData("pip@", "Lag", false)]
    public void ItCanBeSentOnlyWithAMessageAndAValidAddress(string email, string message, bool sendable)
    {
        // The category comes first because the message field cannot be used until one is chosen.
        report.categoryDropdown.Value = 1;
        report.messageInput.Text = message;
        report.emailInput.Text = email;

        Assert.Equal(sendable, report.buttonSend.Interactable);
    }

    [Fact]
    public void ASentReportNamesItsCategoryThenThanksAndCloses()
    {
        Fill();

        report.SendBugReport();
        // Looked at before `Settle`, while the report is still on its way.
        Assert.True(report.loadingCircle.SceneObject.Active && !report.content.SceneObject.Active);
        Settle();

        var sent = Assert.Single(
            Server.Received,
            request => request.Path.EndsWith("/report", StringComparison.Ordinal)
        );
        Assert.Equal(("** Graphics** \nLag", "pip@example.com"), (sent.Form["description"], sent.Form["email"]));
        Assert.True(report.thankYou.SceneObject.Active);
        Seconds(1.5f);
        Assert.True(report.IsDestroyed);
    }

    [Fact]
    public void AFailedReportShowsAnErrorAndKeepsTheForm()
    {
        Fill();
        Server.Answer = _ => new HttpReply(500, "{}");

        report.SendBugReport();
        Settle();
        // As long as the sent report takes to close, so a form that closed by mistake would be
        // gone by now.
        Seconds(1.5f);

        Assert.False(report.IsDestroyed);
        Assert.False(report.thankYou.SceneObject.Active);
        Assert.True(report.content.SceneObject.Active && report.closeButton.SceneObject.Active);
        Assert.Equal(("Lag", "pip@example.com"), (report.messageInput.Text, report.emailInput.Text));
        Assert.True(report.failedNotice.SceneObject.Active);
    }

    private void Fill()
    {
        report.categoryDropdown.Value = 1;
        report.messageInput.Text = "Lag";
        report.emailInput.Text = "pip@example.com";
    }
}

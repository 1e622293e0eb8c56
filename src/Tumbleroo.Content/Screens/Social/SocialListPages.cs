/*
 * Builds the suggestions tab and the requests tab, and returns the controller of each. Both take
 * their list from List and their message from Empty, then give the controller the empty row
 * container, the two parts to switch between and a row template from SocialRows. Empty also serves
 * the friends page, which adds a button to it.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The pages that are one list each: the suggested players and the requests received.</summary>
public static class SocialListPages
{
    public static SuggestionsController Suggestions()
    {
        var (rows, background) = List("Suggestions", "ui/social/suggested/intro");
        var empty = Empty("NoSuggestions", Icons.STAR, "ui/social/suggested/none");
        // Lies over the middle of the page. Background, message and spinner are all left active
        // here, and the controller holds all three to switch them.
        var loading = Icons
            .Of(Icons.REFRESH, 110)
            .Named("Loading")
            .Pinned(Align.Center)
            .Also(new Idling { Spin = -180 });
        var root = Box("SuggestionsTab", background, empty, loading);
        return root.With(
            new SuggestionsController
            {
                suggestedContainer = rows.UIRect,
                NoSuggestionsMessage = empty.SceneObject,
                background = background.SceneObject,
                suggestionListElement = SocialRows.Suggestion,
                loadingCircle = loading.SceneObject,
            }
        );
    }

    public static InvitationsController Requests()
    {
        // The background holds both heading and panel, so the controller hides the two through one
        // object.
        var (rows, background) = List("Requests", "ui/social/requests/intro");
        var empty = Empty("NoRequests", Icons.HEART, "ui/social/requests/none");
        var root = Box("RequestsTab", background, empty);
        return root.With(
            new InvitationsController
            {
                invitationsContainer = rows.UIRect,
                NoInvitationsMessage = empty.SceneObject,
                background = background.SceneObject,
                InvitationElement = SocialRows.Request,
            }
        );
    }

    /// <summary>A message for a list with nothing in it, with a way onwards when there is one.</summary>
    public static StackLayout Empty(string name, string icon, string term, Button? onwards = null)
    {
        var message = Labels.Body(term, 38).Justified(Align.Center).Wide(900);
        // The button is left out of the column altogether when there is none: the requests page
        // gets icon and message, the friends page gets its button as a third child.
        var content = onwards is null
            ? Column(26, Icons.Of(icon, 160), message)
            : Column(26, Icons.Of(icon, 160), message, onwards);
        return content.Padded((60, 44)).On(Panels.Paper(40)).Named(name).Pinned(Align.Center, y: -40);
    }

    /// <summary>The list under its heading; both go while the list is empty, and its message shows instead.</summary>
    private static (StackLayout Rows, StackLayout Background) List(string name, string introTerm)
    {
        // The name also forms those of the parts around it: "Requests" gives "RequestsPanel" and
        // "RequestsBack".
        var rows = Column(14).Filled().Padded((16, 16)).Named(name);
        var list = Lists.Vertical(rows).Stretched();
        var panel = Box(name + "Panel", Panels.Glass(36).Stretched(), list).Growing(y: 1).StretchedX();
        var intro = Labels.Outlined(introTerm, 32).Named("Intro");
        var background = Column(16, intro, panel).Aligned(Align.Top).Named(name + "Back").Stretched();
        return (rows, background);
    }
}

using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The pages that are one list each: the suggested players and the requests received.</summary>
public static class SocialListPages
{
    public static SuggestionsController Suggestions()
    {
        var (rows, background) = List("Suggestions");
        var empty = Empty("NoSuggestions", Icons.STAR, "ui/social/suggested/none");
        var loading = Icons
            .Of(Icons.REFRESH, 110)
            .Named("Loading")
            .Pinned(Align.Center)
            .Also(new Idling { Spin = -180 });
        var intro = Labels.Outlined("ui/social/suggested/intro", 32).Named("Intro");
        var root = Box("SuggestionsTab", Column(16, intro, background).Stretched(), empty, loading);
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
        var (rows, background) = List("Requests");
        var empty = Empty("NoRequests", Icons.HEART, "ui/social/requests/none");
        var intro = Labels.Outlined("ui/social/requests/intro", 32).Named("Intro");
        var root = Box("RequestsTab", Column(16, intro, background).Stretched(), empty);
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
        var content = onwards is null
            ? Column(26, Icons.Of(icon, 160), message)
            : Column(26, Icons.Of(icon, 160), message, onwards);
        return content.Padded((60, 44)).On(Panels.Paper(40)).Named(name).Pinned(Align.Center, y: -40);
    }

    private static (StackLayout Rows, UIRect Background) List(string name)
    {
        var rows = Column(14).Filled().Padded((16, 16)).Named(name);
        var list = Lists.Vertical(rows).Stretched();
        var background = Box(name + "Back", Panels.Glass(36).Stretched(), list).Growing(y: 1).StretchedX();
        return (rows, background);
    }
}

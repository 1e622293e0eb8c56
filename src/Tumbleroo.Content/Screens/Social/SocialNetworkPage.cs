using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The game's own pages elsewhere: each button opens the page in the player's language.</summary>
public static class SocialNetworkPage
{
    private static readonly (string Name, string Icon, Tone Tone)[] pages =
    [
        ("Community", Icons.FRIENDS, Tone.Secondary),
        ("Videos", Icons.VIDEO, Tone.Danger),
        ("News", Icons.DOCUMENT, Tone.Violet),
        ("Support", Icons.QUESTION, Tone.Confirm),
    ];

    /// <summary>The pages' names, which their buttons report to analytics.</summary>
    public static IEnumerable<string> Names => pages.Select(page => page.Name);

    public static SocialController Build()
    {
        var buttons = pages
            .Select(page =>
                Buttons
                    .Tile($"ui/social/network/{page.Name.ToLowerInvariant()}", page.Icon, page.Tone, 260)
                    .Named(page.Name)
                    .Inactive()
            )
            .ToArray();
        var grid = Row(
            40,
            [.. buttons.Select(button => Box(button.SceneObject.Name + "Slot", button.Pinned(Align.Center)).Sized(280))]
        );
        var intro = Labels.Body("ui/social/network/intro", 36).Justified(Align.Center).Wide(1100);
        // The sheet reaches down the page as the other pages do, the words and the buttons together in its middle.
        var content = Column(60, Spacer(), intro, grid, Spacer())
            .Padded((60, 50))
            .On(Panels.Paper(40))
            .Named("NetworkPages");
        var root = Box("NetworkTab", content.Anchored(Align.Top).StretchedY());
        var controller = root.With(new SocialController { socialButtons = buttons });
        foreach (var (button, page) in buttons.Zip(pages))
        {
            var key = $"ui/social/network/{page.Name.ToLowerInvariant()}_url";
            button.Clicked += () =>
            {
                controller.SocialButtonSelected(page.Name);
                controller.OpenLocalizedURL(key);
            };
        }
        return controller;
    }
}

/*
 * Describes the team invitation popup and registers it under its name, so that it can be created
 * on demand. The template builds the content column, puts it in a modal frame, hands the host
 * label and both buttons to the popup's own lists, and attaches TeamInvitationPopup last.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.UI.Social.Invitations;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The popup that a team invitation brings up in the menu: who asks, and the answers.</summary>
public static class InvitationPopups
{
    public const string HOST = "Host";
    public const string ACCEPT = "Accept";
    public const string REJECT = "Reject";
    public const string SILENCE = "Silence";

    private const float WIDTH = 900;

    /// <summary>
    /// This has to run before the popup is asked for by name; it stores the template and builds
    /// nothing yet.
    /// </summary>
    public static void Register() => Popups.Register(TeamInvitationPopup.NAME, JoinTeam);

    /// <summary>The host's name as it was typed, above the question; accepting is the one primary action.</summary>
    public static readonly Template<TeamInvitationPopup> JoinTeam = new(() =>
    {
        // The fixed width and height keep the plate the same size whatever the length of the name.
        var host = Labels.Heading(size: 60).Literal().Justified(Align.Center).Named(HOST).Wide(WIDTH - 120).Tall(80);
        var badge = Box(
                "Badge",
                Shine.Rays(Palette.Yellow.WithAlpha(0.6f), 260),
                Icons
                    .Of(Icons.FRIENDS, 150)
                    .Also(
                        new Idling
                        {
                            Bob = 5,
                            Sway = 3,
                            Period = 1.8f,
                        }
                    )
            )
            .Sized(240, 200);
        var message = Labels
            .Body("ui/invitations/team/message", 36)
            .Justified(Align.Center)
            .Wrapping()
            .Wide(WIDTH - 120);
        var silence = Toggles.Check("ui/invitations/team/silence").Named(SILENCE);
        // The label is the one the toggle made for itself, so the toggle must contain one or the
        // next line fails. Its parameters are passed on below, for values in the text.
        var silenceText = silence.GetInChildren<Label>()!;
        silenceText.Wrapping().Wide(WIDTH - 220).FontSize = 30;
        var accept = Buttons.Confirm("ui/invitations/team/accept", Icons.CHECK).Named(ACCEPT).AtLeast(340);
        var reject = Buttons.Danger("ui/invitations/team/reject", Icons.CLOSE).Named(REJECT).AtLeast(300);
        var content = Column(
                22,
                badge,
                Row(0, host).Padded(new Insets(28, 6, 28, 12)).On(Panels.Raised(Tone.Violet, 28)),
                message,
                silence,
                Row(32, reject, accept)
            )
            .Named("Invitation");
        // The frame offers no way to close it, so the player has to answer with one of the two
        // buttons.
        var popup = Frames.Modal("ui/invitations/team/title", content, closable: false);
        popup.Labels.Add(host);
        // Accept goes in first and reject second, the reverse of their order on screen. Keep this
        // order for code that picks buttons by index.
        popup.Buttons.AddRange([accept, reject]);
        return popup.With(new TeamInvitationPopup { toggle = silence, toggleTextParam = silenceText.Parameters });
    });
}

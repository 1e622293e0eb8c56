/*
 * Builds three popups of the startup phase: the login choice, the terms and the ban notice. Each
 * template lays out a modal without the usual way to close it, attaches the popup's component and
 * connects the buttons to that component's methods. The player therefore leaves through the
 * buttons inside.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The platform choice, the terms and the ban notice.</summary>
public static class StartupPopups
{
    public static readonly Template<SelectLoginPlatformPopup> Platforms = new(() =>
    {
        var games = Buttons.Confirm("ui/splash/platform/games", Icons.TROPHY).Named("GamesService").Wide(520);
        var social = Buttons.Secondary("ui/splash/platform/social", Icons.FRIENDS).Named("SocialNetwork").Wide(520);
        // Playing as a guest is the popup's cancel path: the button is named Cancel, closes the
        // modal and calls the component's Cancel.
        var guest = Buttons
            .Of(Tone.Violet, "ui/splash/platform/guest", Icons.PERSON, Buttons.SMALL_HEIGHT)
            .Named("Cancel");
        var content = Column(
            36,
            Labels.Body("ui/splash/platform/message", 38).Wide(980),
            Row(28, games, social),
            guest
        );
        // Only the guest button is tied to closing the frame. The other two just start a login, so
        // closing after that is up to the component, which also gets the three buttons as one
        // list.
        var popup = Frames.Modal("ui/splash/platform/title", content, closable: false).ClosedBy(guest);
        var choice = popup.With(new SelectLoginPlatformPopup { popUp = popup, buttons = [games, social, guest] });
        games.Clicked += choice.LoginWithGoogleOrIOS;
        social.Clicked += choice.LoginWithFacebook;
        guest.Clicked += choice.Cancel;
        return choice;
    });

    public static readonly Template<TermsAndConditionsScreen> Terms = new(() =>
    {
        var (age, service) = (
            Toggles.Check("ui/terms/age").Named("Age"),
            Toggles.Check("ui/terms/accept_service").Named("Service")
        );
        var (privacy, newsletter) = (
            Toggles.Check("ui/terms/accept_privacy").Named("Privacy"),
            Toggles.Check("ui/terms/newsletter").Named("Newsletter")
        );
        // The links stand apart from the ticks' own labels, so pressing one to read the text does
        // not toggle the tick.
        var (serviceLink, privacyLink) = (Link().Named("ServiceLink"), Link().Named("PrivacyLink"));
        var proceed = Buttons.Primary("ui/kit/continue").Named("Continue").AtLeast(420);
        var ticks = Column(
                22,
                age,
                Row(24, service, Spacer(), serviceLink),
                Row(24, privacy, Spacer(), privacyLink),
                Panels.Divider(),
                newsletter
            )
            .Aligned(Align.Left)
            .Padded(32)
            .On(Panels.Inset())
            .Wide(1080);
        var content = Column(32, Labels.Body("ui/terms/message", 38).Wide(1040), ticks, proceed);
        // The continue button both closes the modal and calls the component. The screen gets the
        // links' parameters rather than the labels, as the address is what it has to supply.
        var screen = Frames
            .Modal("ui/terms/title", content, closable: false)
            .ClosedBy(proceed)
            .With(
                new TermsAndConditionsScreen
                {
                    serviceLabelParams = serviceLink.Parameters,
                    privacyLabelParams = privacyLink.Parameters,
                    ageToggle = age,
                    newsletterToggle = newsletter,
                    serviceToggle = service,
                    privacyToggle = privacy,
                    continueButton = proceed,
                }
            );
        // The newsletter is left out, so ticking it triggers no new check, though the screen can
        // still read it. The changed value is discarded, which means TogglesUpdated must look at
        // the toggles themselves.
        foreach (var toggle in new[] { age, service, privacy })
            toggle.Changed += _ => screen.TogglesUpdated();
        proceed.Clicked += screen.ContinueButtonPressed;
        return screen;
    });

    public static readonly Template<PlayerBanPopup> Ban = new(() =>
    {
        // These have no text yet. The title goes to the frame as a label and not as a text key, so
        // the component can write it along with the subtitle and the body.
        var (title, subtitle, body) = (
            Labels.Heading(),
            Labels.Strong(size: 40).Wrapping().Wide(900),
            Labels.Body().Wide(900)
        );
        var exit = Buttons.Danger("ui/error/wrong_guest_token_button_exit", Icons.EXIT).Named("Exit").AtLeast(360);
        var notice = Frames
            .Modal(title, Column(28, Icons.Of(Icons.LOCK, 140), subtitle, body, exit), closable: false, Tone.Danger)
            .With(
                new PlayerBanPopup
                {
                    popupTitle = title,
                    popupSubtitle = subtitle,
                    popupBody = body,
                }
            );
        // The button is not tied to closing the frame; what happens on a press is left to Exit.
        exit.Clicked += notice.Exit;
        return notice;
    });

    private static Label Link()
    {
        // A label needs to block in order to receive presses, and the hyperlink component depends
        // on receiving them.
        var link = Labels
            .Of(TextStyles.Strong, Palette.Azure, "ui/terms/read", 34)
            .Blocking()
            .Also(new TextMeshHyperlinksManager());
        // Sets the parameter from the start under the name the terms screen defines, so the text
        // has a value to insert before an address is supplied.
        link.Parameters.Set(TermsAndConditionsScreen.URL_PARAMETER, "");
        return link;
    }
}

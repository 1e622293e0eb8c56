/*
 * Defines two roadmap popups as templates and ties them to the keys under which they are opened.
 * Register has to run before either key is used. Intro needs no component, as its button merely
 * closes it, while GoAndPlay hands its button and message to a RoadmapGoAndPlayPopUp.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.UI.Roadmap;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The roadmap's own popups: what it is for, and the invitation to race from a locked card.</summary>
public static class RoadmapPopups
{
    public static readonly Template<Popup> Intro = new(() =>
    {
        var steps = Row(
            40,
            Step(Icons.FLAG, "ui/roadmap/intro/race"),
            Step(Icons.STAR, "ui/roadmap/intro/level"),
            Step(Icons.GIFT, "ui/roadmap/intro/claim")
        );
        var proceed = Buttons.Primary("ui/roadmap/intro/ok", Icons.CHECK).Named("GotIt").AtLeast(380);
        var content = Column(30, steps, proceed);
        return Frames.Modal("ui/roadmap/intro/title", content).ClosedBy(proceed);
    });

    /// <summary>The message names the experience still missing, which the card stores before this opens.</summary>
    public static readonly Template<RoadmapGoAndPlayPopUp> GoAndPlay = new(() =>
    {
        var message = Labels.Body("ui/roadmap/go_and_play/message", 38).Justified(Align.Center).Wide(820);
        var picture = Box("Picture", Shine.Rays(Palette.Yellow.WithAlpha(0.7f), 300), Icons.Of(Icons.LOCK, 150))
            .Sized(300, 220);
        var play = Buttons.Primary("ui/roadmap/go_and_play/play", Icons.PLAY).Named("GoAndPlay").AtLeast(420);
        // The play button closes the popup by itself; what else a press does is up to the
        // component, which gets the same button below.
        var popup = Frames.Modal("ui/roadmap/go_and_play/title", Column(26, picture, message, play)).ClosedBy(play);
        return popup.With(new RoadmapGoAndPlayPopUp { playButton = play, messageTerm = message });
    });

    /// <summary>
    /// The keys are constants of the classes in the roadmap's UI, so both sides stay in step
    /// without repeating a name here.
    /// </summary>
    public static void Register()
    {
        Popups.Register(RoadmapController.INTRO_POPUP, Intro);
        Popups.Register(RoadmapRewardCard.GO_AND_PLAY_POPUP, GoAndPlay);
    }

    /// <summary>
    /// The fixed text width of 300 keeps the three steps equally wide, whatever the length of their
    /// translations.
    /// </summary>
    private static StackLayout Step(string icon, string term) =>
        Column(
                14,
                Box("Icon", Shine.Glow(Color.White.WithAlpha(0.7f), 190), Icons.Of(icon, 120)).Sized(180),
                Labels.Body(term, 32).Justified(Align.Center).Wide(300)
            )
            .Named("Step");
}

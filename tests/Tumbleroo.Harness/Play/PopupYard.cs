/*
 * Registers a scene whose canvas shows a row of buttons under a line of counts. Each button drives
 * the global UI manager, the error manager or the ads manager, or just raises a count, and the
 * counts are written afresh into the label every late frame, where a journey can read them.
 * Registering only stores the builder; the core objects, the component and its canvas come into
 * being when the scene is built, so the counts start at zero with each new component.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using static Tumbleroo.Core.DynamicGenericPopup;
using static Tumbleroo.Core.GlobalUIManager;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Harness.Play;

/// <summary>A scene whose buttons set off the real popups, spinner and ad, and which keeps a tally for journeys to read.</summary>
internal sealed class PopupYard : Component
{
    private readonly Label tally = Labels.Heading();
    private int taps;
    private int backs;
    private int rewards;

    private static GlobalUIManager Manager => GlobalUIManager.Required;

    public static void Register() =>
        SceneLoader.Register(
            nameof(PopupYard),
            scene =>
            {
                CoreObjects.Ensure();
                scene.Add(new PopupYard().Build());
            }
        );

    protected override void OnStart()
    {
        Manager.AddBackUIAction(() => backs++);
        AdsManager.Required.Initialize();
    }

    protected override void OnLateFrame() =>
        tally.Text = $"popups {Manager.ShownPopupCount}, taps {taps}, backs {backs}, rewards {rewards}";

    private static Button Lever(string name, Action action)
    {
        // The same word is the button's name and its caption, so a journey can ask for what the
        // player reads.
        var button = Buttons.Secondary(null).Named(name).Doing(action);
        button.Caption().Text = name;
        return button;
    }

    private static void Say(string text, PopupBackButtonAction backAction = PopupBackButtonAction.DISMISS) =>
        Manager.ShowGenericPopup(
            new PopupConfig
            {
                content = new PopupText(rawText: text),
                button1 = new PopupButton(new PopupText("ui/kit/ok")),
                backAction = backAction,
            },
            Priority.MEDIUM_PRIORITY
        );

    private static void SayTwo()
    {
        // Both are asked for in one tap at the same priority, so the second request comes while
        // the first is still unanswered.
        Say("The first");
        Say("The second");
    }

    private static void FailLater()
    {
        Say("Underneath");
        // The delay lets the plain popup be asked for first, so that the error arrives with
        // another popup already requested.
        Delay.Call(1, () => ErrorManager.Required.ReportError(ErrorManager.ErrorCode.SEARCH_MATCH_FAILED, null));
    }

    private static void Spin()
    {
        Manager.ShowLoadingSpinner();
        Delay.Call(3, Manager.HideLoadingSpinner);
    }

    private Canvas Build()
    {
        var levers = Row(
            24,
            Lever("Two", SayTwo),
            Lever("Fail", FailLater),
            Lever("Insist", () => Say("Answer me", PopupBackButtonAction.DO_NOT_DISMISS)),
            Lever("Spin", Spin),
            Lever("Ad", () => AdsManager.Required.ShowAd("test", () => rewards++, null)),
            Lever("Tap", () => taps++)
        );
        // The scene is given only this canvas, so the component itself travels with it through
        // Also.
        return Frames.Canvas("Yard", SortingOrders.VIEWS, Backdrops.Drifting(), Column(60, tally, levers)).Also(this);
    }
}

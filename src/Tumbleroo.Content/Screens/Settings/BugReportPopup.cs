/*
 * Builds the bug report popup with its three views, the form, the sending spinner and the thanks,
 * stacked in one body. The factory makes the fields and views, wraps them in a modal frame, then
 * hands them to an AlphaBugReport, which decides what shows and does the sending. The send button
 * is hooked up last, since its handler is a method of that component.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The bug report: a form that gives way to a spinner, then to thanks.</summary>
internal static class BugReportPopup
{
    /// <summary>
    /// The dropdown is built with one entry more than this, six in all, so a change here must agree
    /// with what the report puts into the list.
    /// </summary>
    private const int CATEGORIES = 5;
    private const float WIDTH = 1040;
    private const float FIELD_WIDTH = 640;

    public static readonly Template<AlphaBugReport> Popup = new(() =>
    {
        var category = Fields.Dropdown(Enumerable.Repeat("", CATEGORIES + 1)).Named("Category").Wide(FIELD_WIDTH);
        var message = Fields.Text("ui/mm/settings/bug/message_hint", limit: 300).Named("Message").Wide(FIELD_WIDTH);
        var email = Fields.Text("ui/mm/settings/bug/email_hint", limit: 120).Named("Email").Wide(FIELD_WIDTH);
        // A thin line near the message field's lower edge, 28 short of it on both sides. The
        // component knows it as scrollBarImage and gets a colour for it.
        var accent = Panels
            .Flat(Palette.Inset, 3)
            .Named("Accent")
            .Sized(FIELD_WIDTH - 56, 6)
            .Pinned(Align.Bottom, y: 10);
        accent.Under(message);
        var send = Buttons.Primary("ui/mm/settings/bug/send", Icons.RIGHT).Named("Send").AtLeast(380);
        // Part of the form's column, between the fields and the button, so it shows or hides
        // together with the form as well as by its own state.
        var failed = Row(
            14,
            Icons.Of(Icons.WARNING, 56),
            Labels.Of(TextStyles.Strong, Palette.Danger, "ui/mm/settings/bug/failed", 30).Wrapping().Wide(WIDTH - 90)
        );
        var form = Column(
            22,
            Labels.Body("ui/mm/settings/bug/intro", 34).Wide(WIDTH),
            Fields.Labelled("ui/mm/settings/bug/category", category, Icons.FLAG).Wide(WIDTH),
            Fields.Labelled("ui/mm/settings/bug/message", message, Icons.CHAT).Wide(WIDTH),
            Fields.Labelled("ui/mm/settings/bug/email", email, Icons.PERSON).Wide(WIDTH),
            failed,
            send
        );
        var loading = Column(
            24,
            Icons.Of(Icons.REFRESH, 150).Also(new Idling { Spin = -240 }),
            Labels.Strong("ui/mm/settings/bug/sending", 40)
        );
        var thanks = Column(
            20,
            Icons.Of(Icons.HEART, 170).Also(new Idling { Sway = 8, Period = 1 }),
            Labels.Heading("ui/mm/settings/bug/thanks_title", 64),
            Labels.Body("ui/mm/settings/bug/thanks", 36).Justified(Align.Center).Wide(860)
        );
        // The views share the centre and none is switched off here, so the component must keep one
        // active at a time. The fixed size keeps the modal from changing its shape when they swap.
        var body = Box("Body", form.Pinned(Align.Center), loading.Pinned(Align.Center), thanks.Pinned(Align.Center))
            .Sized(WIDTH, 580);
        var popup = Frames.Modal("ui/mm/settings/bug/title", body);
        // The frame makes its own close button, so it is found by name, inactive ones included.
        // First throws if no button is called "Close", so renaming it in the frame breaks this
        // popup.
        var close = popup
            .GetAllInChildren<Button>(includeInactive: true)
            .First(button => button.SceneObject.Name == "Close");
        // The placeholder is taken as present because the message field was created with a hint; a
        // field without one would pass null here.
        var report = popup.With(
            new AlphaBugReport
            {
                popUp = popup,
                content = form,
                loadingCircle = loading,
                thankYou = thanks,
                failedNotice = failed,
                closeButton = close,
                messageInput = message,
                emailInput = email,
                messagePlaceholder = message.placeholder!,
                categoryDropdown = category,
                buttonSend = send,
                scrollBarImage = accent,
                scrollBarColor = Palette.Secondary,
                messagePlaceholderColor = Palette.Ink,
            }
        );
        send.Clicked += report.SendBugReport;
        return report;
    });
}

/*
 * Builds the name entry as a hidden overlay and returns both its root, for the caller to place,
 * and the EnterNameModal that runs it. Form holds two panels in one spot, the entry and the saving
 * spinner, and the modal is given both. The confirm button and the Return key both end in
 * SendNewUsername.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The name entry of the first-run story: a paper card with the field, its error line and the confirm button.</summary>
public static class NameEntry
{
    private const float WIDTH = 900;

    public static (ISceneNode Root, EnterNameModal Modal) Build()
    {
        var field = Fields.Text("ui/alias_max_characters_keyboard_placeholder").Named("Name").Wide(WIDTH - 160);
        var error = Labels
            .Of(TextStyles.Strong, Palette.Danger, null, 30)
            .Named("NameError")
            .Wrapping()
            .Justified(Align.Center)
            .Wide(WIDTH - 120);
        var confirm = Buttons.Primary("ui/tuto/enter_name/confirm", Icons.CHECK).Named("Confirm").AtLeast(420);
        var entry = Column(24, field, error, confirm).Named("Entry");
        // Takes the same place as the entry, in a form with a fixed height of 300, so swapping the
        // two leaves the card's size alone.
        var saving = Column(
                20,
                Icons.Of(Icons.REFRESH, 120).Also(new Idling { Spin = -240 }),
                Labels.Strong("ui/tuto/enter_name/saving", 38)
            )
            .Named("Saving")
            .Inactive();
        var body = Column(
                22,
                Icons.Of(Icons.EDIT, 110).Also(new Idling { Sway = 6, Period = 1.6f }),
                Labels.Heading("ui/tuto/enter_name/title", 64),
                Labels.Body("ui/tuto/enter_name/intro", 34).Justified(Align.Center).Wide(WIDTH - 120),
                Box("Form", entry.Pinned(Align.Center), saving.Pinned(Align.Center)).Sized(WIDTH - 80, 300)
            )
            .Padded((40, 36))
            .On(Panels.Paper())
            .Named("NameModal")
            .Wide(WIDTH)
            .Pinned(Align.Center, y: 40);
        // Hidden twice over: the root is inactive and its group's alpha is 0, so both must change
        // before the card is seen.
        var root = Box("EnterName", Backdrops.Dim(), body).Stretched().Inactive();
        UIGroup.Of(root).Alpha = 0;
        var modal = root.With(
            new EnterNameModal
            {
                enterNameModal = body.UIRect,
                nameInput = field,
                enterNamePanel = entry,
                loadingCirclePanel = saving,
                confirmNameButton = confirm,
                confirmNameButtonCanvasGroup = UIGroup.Of(confirm),
                invalidUserNameMessageLocalize = error,
                keyboardPlaceholder = field.placeholder,
            }
        );
        confirm.Clicked += modal.SendNewUsername;
        // Return on a name that cannot be sent yet leaves the keyboard with the field.
        field.KeepsFocusOnSubmit = true;
        // The button's state decides for Return as well, so a name that the button would refuse is
        // not sent this way either.
        field.Submitted += _ =>
        {
            if (confirm.Interactable)
                modal.SendNewUsername();
        };
        return (root, modal);
    }
}

/*
 * Shows the profile and the screens reached from it, over the game's own services. Signed names a
 * new player, signs in, opens the menu, runs the shot's step and then lets five seconds pass. The
 * steps mostly schedule their work with Delay.Call, so it happens during those five seconds, and a
 * delay has to be short enough to leave time for its result. Go opens an editor by way of the
 * profile.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Harness.Shots;

/// <summary>The profile, its editors, the themes and another player's profile, as the game's own services fill them.</summary>
internal sealed class ProfileShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Signed("profile-own", _ => UIEvents.Send(ProfileScreen.GO_TO_PROFILE)),
            Signed(
                "profile-titles",
                menu =>
                {
                    UIEvents.Send(ProfileScreen.GO_TO_PROFILE);
                    // Waits until the profile has been filled and then sets fixed figures, so that
                    // these are the ones left on the screen.
                    Delay.Call(2.5f, () => Find<UserProfileController>(menu).SetupStats(5, 2, 31, 1, 4, 12));
                }
            ),
            Signed("profile-avatar", _ => Go(ProfileScreen.GO_TO_EDIT_AVATAR)),
            Signed(
                "profile-avatar-locked",
                menu =>
                {
                    Go(ProfileScreen.GO_TO_EDIT_AVATAR);
                    // The click is skipped when there is no tile of that name; the shot then shows
                    // the editor alone.
                    Delay.Call(2.5f, () => Find<EditAvatarController>(menu).Tile("0_1_Avatar")?.Button.Click());
                }
            ),
            Signed("profile-alias", _ => Go(ProfileScreen.GO_TO_EDIT_ALIAS)),
            Signed(
                "profile-alias-refused",
                menu =>
                {
                    Go(ProfileScreen.GO_TO_EDIT_ALIAS);
                    Delay.Call(
                        2.5f,
                        () =>
                        {
                            // Puts the name straight into the field and saves it, with no typing.
                            // The editor must be open by then, which the delay allows for.
                            var editor = Find<EditUserNameController>(menu);
                            editor.inputField.Text = "R!x";
                            editor.SaveSelection();
                        }
                    );
                }
            ),
            Signed("profile-themes", _ => Go(ProfileScreen.GO_TO_THEMES)),
            Signed(
                "profile-themes-locked",
                menu =>
                {
                    Go(ProfileScreen.GO_TO_THEMES);
                    // Index 2 is the third thumbnail, so at least three themes must be listed by
                    // then.
                    Delay.Call(2.5f, () => Find<ThemesViewController>(menu).Thumbs[2].ShowTheme());
                }
            ),
            Signed("profile-guest", menu => menu.ShowGuestUserProfilePopup(ClientManager.Required.PublicPlayerID)),
            Signed(
                "profile-guest-remove",
                menu =>
                {
                    // Opens the guest popup with the player's own public ID, so no second account
                    // is needed.
                    menu.ShowGuestUserProfilePopup(ClientManager.Required.PublicPlayerID);
                    Delay.Call(
                        1.5f,
                        () =>
                            Popups
                                .Visible.Select(popup => popup.GetInChildren<UserProfileController>())
                                .OfType<UserProfileController>()
                                .First()
                                .RemoveFriendship()
                    );
                }
            ),
        ];

    private static void Go(string screen)
    {
        // The editor follows its profile by one second. A delay of 2.5 seconds set right after Go
        // therefore runs about 1.5 seconds after the editor was asked for.
        UIEvents.Send(ProfileScreen.GO_TO_PROFILE);
        Delay.Call(1, () => UIEvents.Send(screen));
    }

    /// <summary>
    /// Searches the whole tree from its root, inactive objects included, so it does not matter
    /// which screen is showing. The result is not checked, so the component must exist.
    /// </summary>
    private static T Find<T>(MainMenuController menu)
        where T : Component => menu.SceneObject.Root.GetInChildren<T>(includeInactive: true)!;

    /// <summary>In the menu, signed in to the game's own services as a new player who has chosen a name.</summary>
    private static Shot Signed(string name, Action<MainMenuController> then) =>
        new(
            name,
            studio =>
            {
                // The services live until this callback returns, so whatever needs an answer from
                // them has to happen within the five seconds.
                using var services = new OwnServices();
                // Saved before the sign-in, so the player already has a name when the menu opens.
                services.Guest.Post("players/save-player-profile-customization", ("alias", "Rosie"));
                studio.SignIn(services, new Template<SceneObject>(LobbyServices.Build));
                // The step comes before the wait, because the wait is what lets its delayed calls
                // run.
                then(studio.OpenMenu());
                studio.Seconds(5);
            }
        );
}

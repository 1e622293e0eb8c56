/*
 * Stages the collection, the character set-up, the card menu and the purchase modal over the
 * signed-in menu. The first two are reached by sending the menu's own navigation events, after
 * which Squad and SetupScreen give access to the screen; set-up choices travel through static
 * properties written before the event. The card menu and the modal are put up directly instead.
 * Some callbacks run the studio for half a second between opening a screen and acting on it.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Priority = Tumbleroo.Core.GlobalUIManager.Priority;

namespace Tumbleroo.Harness.Shots;

/// <summary>
/// The collection in each order and with its decks, a character's set-up with its skins and stats, on a theme's
/// picture, and the ways to get what is locked, and the card menu and the purchase modal in each of its faces.
/// </summary>
public sealed class CollectionShots : IShotSet
{
    /// <summary>
    /// Skip(1) drops the lowest sorting criterion, since the plain "collection" shot comes first
    /// and presses no sort button.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            InMenu("collection", (_, _) => OpenSquad()),
            .. Enum.GetValues<SquadController.SortByCriteria>()
                .Skip(1)
                .Select(criterion =>
                    InMenu(
                        "collection-by-" + criterion.ToString().ToLowerInvariant(),
                        (_, _) =>
                        {
                            OpenSquad();
                            // The order is changed only by pressing the button, as a player would.
                            // The loop ends because the presses come round to the wanted
                            // criterion, so each one must stay reachable that way.
                            while (Squad.CurrentCriterion != criterion)
                                Squad.SortCardsButtonPressed();
                        }
                    )
                ),
            InMenu(
                "collection-decks",
                (_, _) =>
                {
                    OpenSquad();
                    Squad.ShowInventoryButtonPressed();
                }
            ),
            InMenu(
                "collection-next-skin",
                (_, studio) =>
                {
                    OpenSquad();
                    // Half a second passes before the card order is read and its first card
                    // changes skin.
                    studio.Seconds(0.5f);
                    Squad.BruzzerCardsOrder[0].ShowNextSkin();
                }
            ),
            InMenu(
                "collection-setup-stats",
                (_, _) => OpenSetup(CharacterIdentity.ALEX, BruzzerSetupModule.ModuleType.stats)
            ),
            InMenu(
                "collection-setup-skins",
                (_, _) => OpenSetup(CharacterIdentity.ALEX, BruzzerSetupModule.ModuleType.skins)
            ),
            InMenu(
                "collection-setup-themed",
                (_, _) =>
                {
                    // As once the theme's picture has come down: the disc shows it through.
                    var remote = MainMenuController.Instance!.backgroundRemote;
                    (remote.SceneObject.Active, remote.Sprite) = (true, Sprites.Get("theme_2"));
                    // The picture is put in place above first, so the set-up opens over a
                    // background that is already showing.
                    OpenSetup(CharacterIdentity.ALEX, BruzzerSetupModule.ModuleType.stats);
                }
            ),
            InMenu(
                "collection-setup-locked",
                (_, _) => OpenSetup(CharacterIdentity.KONG, BruzzerSetupModule.ModuleType.stats)
            ),
            InMenu(
                "collection-setup-locked-skin",
                (_, studio) =>
                {
                    OpenSetup(CharacterIdentity.ALEX, BruzzerSetupModule.ModuleType.skins);
                    // The skins module gets time to open before the skin is changed on it.
                    studio.Seconds(0.5f);
                    SetupScreen.ChangeSkin(1);
                }
            ),
            InMenu("collection-card-menu", (_, _) => CardMenu()),
            InMenu("collection-buy-offer", (_, _) => BuyModal()),
            InMenu("collection-buy-loading", (_, _) => BuyModal().ShowLoadingCircle()),
            InMenu(
                "collection-buy-done",
                (_, _) =>
                {
                    var modal = BuyModal();
                    // The result follows the loading circle, as in a real purchase, so the modal
                    // passes through both states before the picture.
                    modal.ShowLoadingCircle();
                    modal.SetPurchaseResult(Localizer.Translate("ui/squad/buy/done"));
                }
            ),
        ];

    /// <summary>
    /// Null-forgiving, so OpenSquad has to come first in a callback that uses it.
    /// </summary>
    private static SquadController Squad => SquadController.Instance!;

    /// <summary>
    /// Looked up under the menu at each use, inactive objects included, so it is found even while
    /// the set-up is hidden.
    /// </summary>
    private static BruzzerSetup SetupScreen =>
        MainMenuController.Instance!.SceneObject.GetInChildren<BruzzerSetup>(includeInactive: true)!;

    private static void OpenSquad() => UIEvents.Send(SquadController.GO_TO_SQUAD);

    /// <summary>
    /// The character, its base skin and the module are written before the event is sent, because
    /// the event carries none of them.
    /// </summary>
    private static void OpenSetup(CharacterIdentity character, BruzzerSetupModule.ModuleType module)
    {
        (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (character, CharacterGlobals.BASE_SKIN);
        BruzzerSetup.JumpToModule = module;
        UIEvents.Send(BruzzerSetup.GO_TO_BRUZZER_SETUP);
    }

    /// <summary>No screen of the menu holds the card menu, so it stands on a canvas of its own over the menu.</summary>
    private static void CardMenu()
    {
        var menu = CharacterCardMenuScreen.Menu.Build();
        // It opens at the player's own racer, as a player would look for it first.
        menu.centeredCard = ClientManager.Required.SelectedCharacterID;
        // Ten above the views' sorting order, so the canvas draws over the menu's screens.
        var canvas = Frames.Canvas("CardMenu", SortingOrders.VIEWS + 10, Backdrops.Drifting());
        menu.SceneObject.Transform.AsRect().Pinned(Align.Center).Under(canvas);
        // Parented to the menu, so the canvas shares its lifetime and does not stay behind on its
        // own.
        canvas.Under(MainMenuController.Instance!);
    }

    /// <summary>
    /// Returns the modal in its offer state, priced at 1500, so that the loading and done shots can
    /// carry on from there.
    /// </summary>
    private static BuyCharacterModal BuyModal()
    {
        var popup = GlobalUIManager.Required.ShowPopup(BuyCharacterModal.NAME, Priority.MEDIUM_PRIORITY)!;
        var modal = popup.Require<BuyCharacterModal>();
        modal.SetPurchaseText("ui/squad/buy/offer", "1500");
        return modal;
    }

    /// <summary>
    /// Unlike a callback that takes only the client, this one also passes the studio on, which lets
    /// a shot run time between its steps.
    /// </summary>
    private static Shot InMenu(string name, Action<ClientManager, Studio> then, float seconds = 2) =>
        StudioSignIn.InMenu(name, then, seconds);
}

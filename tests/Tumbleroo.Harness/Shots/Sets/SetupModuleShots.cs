/*
 * Drives the set-up screen's modules into the states that the shots show. Each entry in Shots
 * gives a name, a module type and a callback, and Module wraps them in one script: sign in, open
 * the menu, go to the set-up screen, switch its window to that type, then pass the live module to
 * the callback. The callbacks press the module's own slots, cards and toggles in the order a
 * player would, so a slot comes before the item that goes with it.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>The set-up screen's deck, emote and gesture modules, with their panels open, for ALEX at level 3.</summary>
public sealed class SetupModuleShots : IShotSet
{
    private const string PREFIX = "collection-modules-";

    public IEnumerable<Shot> Shots =>
        [
            Module("deck", BruzzerSetupModule.ModuleType.inventory, _ => { }),
            Module(
                "deck-cards",
                BruzzerSetupModule.ModuleType.inventory,
                module =>
                {
                    // The cast holds only because Module passes on the module opened for the type
                    // named in the same entry; change the two together.
                    var deck = (BruzzerSetupInventoryModule)module;
                    // The desk is changed first, so that the presses on the slot and the card
                    // follow the switch.
                    deck.ChangeDesk(2);
                    deck.slots[0].ExecuteButtonAction();
                    deck.cards[6].ExecuteButtonAction();
                }
            ),
            Module(
                "deck-help",
                BruzzerSetupModule.ModuleType.inventory,
                module =>
                {
                    var deck = (BruzzerSetupInventoryModule)module;
                    deck.slots[0].ExecuteButtonAction();
                    deck.cards[3].ShowCardHelp();
                }
            ),
            Module(
                "deck-not-owned",
                BruzzerSetupModule.ModuleType.inventory,
                module => module.bruzzerSetup!.UpdateCurrentCharacter(CharacterIdentity.KONG, 0, fullUpdate: true)
            ),
            Module(
                "emotes",
                BruzzerSetupModule.ModuleType.emotes,
                module =>
                {
                    var emotes = (BruzzerSetupEmotesModule)module;
                    // Indexes count from zero: this is the fourth slot, then the fifth emote, and
                    // a shorter list would throw.
                    emotes.slots[3].ExecuteButtonAction();
                    emotes.inventoryEmotes[4].ExecuteButtonAction();
                }
            ),
            Module(
                "gestures",
                BruzzerSetupModule.ModuleType.gestures,
                module =>
                {
                    var gestures = (BruzzerSetupGesturesModule)module;
                    gestures.slots[2].ExecuteButtonAction();
                    gestures.inventoryGestures![5].ExecuteButtonAction();
                }
            ),
            Module(
                "gesture-preview",
                BruzzerSetupModule.ModuleType.gestures,
                module =>
                {
                    var gestures = (BruzzerSetupGesturesModule)module;
                    // The tab is looked up by name across the UI, not within the module, and
                    // Single throws unless exactly one match is found.
                    UIQueries.Find("PreviewTab").Single().Require<Toggle>().Click();
                    gestures.playbackGestures![5].ExecuteButtonAction();
                },
                seconds: 1.2f
            ),
        ];

    /// <summary>A new player of the game's own services whose first character has reached level 3.</summary>
    private static Shot Module(
        string name,
        BruzzerSetupModule.ModuleType type,
        Action<BruzzerSetupModule> then,
        float seconds = 1
    ) =>
        new(
            PREFIX + name,
            studio =>
            {
                var services = studio.Keep(new OwnServices());
                // The last argument edits the player's data, setting the level to 3; the script
                // throws if the path finds nothing.
                studio.SignIn(
                    services,
                    new Template<SceneObject>(LobbyServices.Build),
                    data => data.player.SelectToken("unlocked_characters_v2.0")!["last_level"] = 3
                );
                studio.OpenMenu();
                (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (CharacterIdentity.ALEX, 0);
                // Sent after the current character and skin are set, so the screen opens on ALEX
                // with skin 0.
                UIEvents.Send(BruzzerSetup.GO_TO_BRUZZER_SETUP);
                studio.Seconds(1.5f);
                // Looked up only after the wait above, because the script throws if the set-up
                // screen can't be found yet.
                var window = SceneLoader.Find<BruzzerSetup>()!.modulesWindow;
                window.SetCurrentModule(type);
                studio.Seconds(0.5f);
                // CurrentModule is read after the switch and its half second, so the callback gets
                // the module just chosen.
                then(window.CurrentModule!);
                studio.Seconds(seconds);
            }
        );
}

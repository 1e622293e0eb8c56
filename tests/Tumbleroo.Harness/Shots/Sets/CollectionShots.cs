using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Harness.Shots;

/// <summary>The collection, a character's set-up with its skins and stats, the card menu and the purchase modal.</summary>
public sealed class CollectionShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            InMenu("collection", _ => UIEvents.Send(SquadController.GO_TO_SQUAD)),
            InMenu("collection-setup", _ => OpenSetup(BruzzerSetupModule.ModuleType.stats)),
        ];

    private static void OpenSetup(BruzzerSetupModule.ModuleType module)
    {
        BruzzerSetup.JumpToModule = module;
        UIEvents.Send(BruzzerSetup.GO_TO_BRUZZER_SETUP);
    }

    /// <summary>In the menu, signed in to the game's own services as a new player.</summary>
    private static Shot InMenu(string name, Action<ClientManager> then, float seconds = 2) =>
        new(
            name,
            studio =>
            {
                using var services = new OwnServices();
                var client = studio.SignIn(services, new Template<SceneObject>(LobbyServices.Build));
                studio.OpenMenu();
                then(client);
                studio.Seconds(seconds);
            }
        );
}

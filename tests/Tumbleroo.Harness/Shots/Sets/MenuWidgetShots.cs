using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Testing;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Harness.Shots;

/// <summary>The small pieces that the menu's screens are made of, for a signed-in player.</summary>
public sealed class MenuWidgetShots : IShotSet
{
    private const string TERMS = """
        {
          "shots/menu/widgets": { "en": "Menu widgets", "es": "Piezas del menú" }
        }
        """;

    public IEnumerable<Shot> Shots => [new("menu-widgets", Widgets)];

    private static ClientManager SignIn()
    {
        CoreObjects.Ensure();
        SceneLoader.Kept.Add(new ExtraURLListManager());
        var login = new LoginDocument();
        var client = SceneLoader.Kept.Add(new ClientManager { generalAudioMixer = GameAudio.Mixer });
        client.Setup(new APIClientManager.LoginData { system = login.System, player = login.Player });
        return client;
    }

    private static void Widgets(Studio studio)
    {
        var client = SignIn();
        ClientManager.PlayerLevelManager.PlayerLevel = 5;
        client.RoadmapClaimedLevels.Clear();
        client.RoadmapClaimedLevels.AddRange([2, 3, 4]);
        var (reward, chest) = (ChestOrReward.Build(), ChestOrReward.Build());
        chest.SceneObject.Active = false;
        KitShots.Show(
            studio,
            () =>
            {
                Localizer.AddTable(TERMS);
                return Frames.Screen(
                    "shots/menu/widgets",
                    Row(40, Column(28, reward, chest).Anchored(Align.BottomLeft)).Filled()
                );
            }
        );
        studio.Frames();
        client.RoadmapClaimedLevels.AddRange([1, 5]);
        chest.SceneObject.Active = true;
        studio.Seconds(1);
    }
}

using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Harness.Shots;

/// <summary>Each theme's stage behind the menu, with the player alone and with a full team.</summary>
internal sealed class StageShots : IShotSet
{
    private static readonly (CharacterIdentity, int)[] party =
    [
        (CharacterIdentity.ALEX, 0),
        (CharacterIdentity.KONG, 1),
        (CharacterIdentity.CHLOE, 0),
        (CharacterIdentity.JUNIOR, 2),
    ];

    public IEnumerable<Shot> Shots =>
        MenuThemes.All.Keys.SelectMany(scene =>
        {
            var name = scene.Replace("Theme_", "").ToLowerInvariant();
            return new Shot[]
            {
                new($"stage-{name}-solo", studio => Show(studio, scene, team: false)),
                new($"stage-{name}-team", studio => Show(studio, scene, team: true)),
            };
        });

    private static void Show(Studio studio, string scene, bool team)
    {
        CoreObjects.Ensure();
        studio.Spawn(LobbyServices.Build()).Require<TeamManager>().IsCurrentlyInTeam = team;
        var parts = MenuStage.Build();
        var flat = scene == MenuThemes.FLAT;
        var behind = flat ? Backdrops.Drifting(Color.Hex(0x6A4BD6), Color.Hex(0x17143F)) : Backdrops.Dim();
        studio.Spawn(Frames.Canvas("Menu", SortingOrders.VIEWS, behind, parts.SceneView.Stretched()));
        studio.Spawn(parts.Stage);
        studio.Frames();
        var theme = new MainMenuThemeData(
            0,
            Json.Parse(
                $"{{type: '{(flat ? "2D" : "3D")}', default: true, requirement: 'free', image: '', thumbnail: '', "
                    + $"scene_object: '{scene}', configuration: {{opacity: 1}}}}"
            )
        );
        var swapped = false;
        parts.Manager.StartLoadingScene(theme, () => swapped = true);
        parts.Manager.FinishLoadingScene();
        studio.Until(() => swapped);
        foreach (var (slot, (who, skin)) in party.Take(team ? 4 : 1).Index())
        {
            var showcase = parts.Manager.GetPlayerShowcase(slot);
            showcase.ShowcaseCharacter(
                new(who, skin, _ => showcase.SetPresentationAnimation(slot > 0), true, true, false)
            );
        }
        studio.Seconds(2.4f);
    }
}

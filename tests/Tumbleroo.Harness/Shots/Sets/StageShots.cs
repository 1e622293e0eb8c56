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
        [
            .. MenuThemes.All.Keys.SelectMany(scene =>
            {
                var name = scene.Replace("Theme_", "").ToLowerInvariant();
                return new Shot[]
                {
                    new($"stage-{name}-solo", studio => Show(studio, scene, team: false)),
                    new($"stage-{name}-team", studio => Show(studio, scene, team: true)),
                };
            }),
            new("stage-entrance", studio => Show(studio, MenuThemes.PLAZA, team: false, seconds: 0.5f)),
            new("stage-swayed", Swayed),
        ];

    /// <summary>Held at the end of a drag to the left and up, as far as the camera goes.</summary>
    private static void Swayed(Studio studio)
    {
        Show(studio, MenuThemes.PLAZA, team: true, seconds: 0.5f);
        var from = new Vector2(Display.Width / 2f, Display.Height / 2f);
        Controls.Push(new InputEvent(InputKind.TouchBegan, from));
        for (var step = 1; step <= 30; step++)
        {
            Controls.Push(new InputEvent(InputKind.Moved, from + new Vector2(-25, 25) * step));
            studio.Frames();
        }
        studio.Seconds(0.6f);
    }

    private static void Show(Studio studio, string scene, bool team, float seconds = 2.4f)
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
        studio.Seconds(seconds);
    }
}

using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests.UI.MainMenu;

/// <summary>The menu's stage swapping themes in, laying out the team, and swaying its camera under a finger.</summary>
public sealed class MenuStageTests : SceneTest
{
    private readonly MenuStageParts parts;
    private readonly TeamManager team;
    private readonly List<string> heard = [];

    public MenuStageTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        team = Spawn(LobbyServices.Build()).Require<TeamManager>();
        parts = MenuStage.Build();
        Spawn(parts.Stage);
        Manager.OnSceneSwapped += () => heard.Add("swapped");
        Frames();
    }

    private MainMenu3DScenesManager Manager => parts.Manager;

    private MainMenuCameraMovement Rig => Manager.SceneCamera;

    private IEnumerable<string> Loaded => Manager.scenesParent.SceneObject.Children.Select(scene => scene.Name);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_is_swapped_in_once_both_it_has_arrived_and_the_caller_allows_and_a_second_allowance_does_nothing(
        bool allowFirst
    )
    {
        Load(MenuThemes.PLAZA);
        Swap();
        heard.Clear();

        Manager.StartLoadingScene(Theme(MenuThemes.LAGOON), () => heard.Add("loaded"));
        if (allowFirst)
            Manager.FinishLoadingScene();
        Frames(3);
        if (!allowFirst)
        {
            Assert.Empty(heard);
            Assert.Equal(MenuThemes.PLAZA, Manager.Current3DScene!.SceneObject.Name);
            Manager.FinishLoadingScene();
        }
        Assert.Equal(["loaded", "swapped"], heard);

        Manager.FinishLoadingScene();
        Frames(3);
        Assert.Equal(["loaded", "swapped"], heard);
        Assert.Equal(MenuThemes.LAGOON, Manager.Current3DScene!.SceneObject.Name);
        Assert.True(Manager.Current3DScene!.SceneObject.IsActiveInScene);
        Assert.Equal([MenuThemes.LAGOON], Loaded);
    }

    [Fact]
    public void Of_two_requests_in_a_row_only_the_second_scene_is_ever_shown()
    {
        Manager.StartLoadingScene(Theme(MenuThemes.PLAZA), () => heard.Add("plaza"));
        Manager.StartLoadingScene(Theme(MenuThemes.SUNSET), () => heard.Add("sunset"));
        Manager.FinishLoadingScene();
        Frames(4);

        Assert.Equal(["sunset", "swapped"], heard);
        Assert.Equal([MenuThemes.SUNSET], Loaded);
    }

    [Fact]
    public void A_scene_that_arrived_unshown_is_released_when_a_newer_request_begins()
    {
        Load(MenuThemes.PLAZA);
        Frames(3);
        Load(MenuThemes.LAGOON);
        Frames();

        Assert.DoesNotContain(MenuThemes.PLAZA, Loaded);
        Swap();
        Assert.Equal([MenuThemes.LAGOON], Loaded);
    }

    [Fact]
    public void A_flat_theme_stops_the_camera_turning_and_puts_it_at_the_scene_s_angles()
    {
        Load(MenuThemes.PLAZA);
        Swap();
        Assert.True(Rig.CameraRotationIsEnabled);

        Rig.SetPitchYaw(4, 1);
        Manager.StartLoadingScene(Theme(MenuThemes.FLAT, flat: true), null);
        Swap();

        Assert.False(Rig.CameraRotationIsEnabled);
        var scene = Manager.Current3DScene!;
        Assert.Equal((scene.DefaultPitch, scene.DefaultYaw), (Rig.Pitch, Rig.Yaw));
        Assert.Equal(CameraClear.Color, Rig.MainMenuCamera.Clear);
    }

    [Fact]
    public void An_empty_theme_is_ignored_and_the_scene_on_show_stays()
    {
        Load(MenuThemes.PLAZA);
        Swap();

        Manager.StartLoadingScene(null!, null);
        Manager.FinishLoadingScene();
        Frames(3);

        Assert.Equal(MenuThemes.PLAZA, Manager.Current3DScene!.SceneObject.Name);
        Assert.Contains(Logged, entry => entry.Message == "Theme data not found");
    }

    [Fact]
    public void Joining_a_team_shows_every_pedestal_and_leaving_hides_the_teammates_and_centres_the_player()
    {
        team.IsCurrentlyInTeam = true;
        Load(MenuThemes.PLAZA);
        Swap();
        var scene = Manager.Current3DScene!;
        Assert.All(scene.PlayerPedestals, pedestal => Assert.True(pedestal.Active));
        Assert.Equal(scene.mainPlayerPedestalPosWhenInTeam, scene.PlayerPedestals[0].Transform.Position);
        for (var slot = 0; slot < MainMenu3DScenesManager.TEAM_SIZE; slot++)
            Assert.Equal(scene.GetPlayerPosition(slot), Manager.GetPlayerShowcase(slot).Transform.Position);
        Assert.Equal(
            scene.pedestalHeight,
            scene.GetPlayerPosition(2).Y - scene.PlayerPedestals[2].Transform.Position.Y
        );

        team.IsCurrentlyInTeam = false;
        Manager.UpdateInTeam();

        Assert.Equal(scene.mainPlayerPedestalPosWhenSolo, scene.PlayerPedestals[0].Transform.Position);
        Assert.All(scene.PlayerPedestals.Skip(1), pedestal => Assert.False(pedestal.Active));
        Assert.Equal(scene.GetPlayerPosition(0), Manager.LocalCharacterShowcase.Transform.Position);
    }

    [Fact]
    public void The_left_objects_hide_and_show_again()
    {
        Load(MenuThemes.PLAZA);
        Swap();
        var left = Manager.Current3DScene!.leftObjectsToDisable;
        Assert.NotEmpty(left);

        Manager.SetLeftObjectsState(false);
        Assert.All(left, item => Assert.False(item.Active));
        Manager.SetLeftObjectsState(true);
        Assert.All(left, item => Assert.True(item.Active));
    }

    [Fact]
    public void The_stage_camera_can_leave_the_figures_out_and_take_them_back()
    {
        var layer = LayerMask.Of(Rig.charactersLayer);
        Assert.True(Rig.RenderCharacters);

        Rig.RenderCharacters = false;
        Assert.Equal(LayerMask.None, Rig.MainMenuCamera.Mask & layer);
        Assert.NotEqual(LayerMask.None, Rig.MainMenuCamera.Mask);

        Rig.RenderCharacters = true;
        Assert.Equal(LayerMask.All, Rig.MainMenuCamera.Mask);
    }

    [Theory]
    [InlineData(4, 1, 0.05f)]
    [InlineData(4, -1, 1)]
    [InlineData(2, -1, 0.05f)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 1, 1)]
    public void Moving_toward_the_nearer_limit_is_slowed_and_moving_back_is_not(float pitch, float delta, float factor)
    {
        Assert.Equal(factor, Rig.SlowDownFactor(pitch, delta, Rig.minPitch, Rig.maxPitch), 2);
    }

    [Fact]
    public void A_drag_over_the_stage_sways_the_camera_within_its_limits_and_glides_out_after_release()
    {
        Load(MenuThemes.PLAZA);
        Swap();
        var start = Rig.Pitch;

        Drag(new Vector2(640, 400), new Vector2(0, 600));
        Assert.True(Rig.Pitch > start);
        Assert.True(Rig.Pitch <= Rig.maxPitch);
        Frames(20);
        var released = Rig.Pitch;
        Drag(new Vector2(640, 400), new Vector2(0, 3000));
        Frames(60);
        Assert.Equal(Rig.maxPitch, Rig.Pitch, 3);

        Drag(new Vector2(640, 400), new Vector2(300, -300));
        Assert.True(Rig.Pitch < Rig.maxPitch);
        Assert.True(Rig.Yaw < 0);
        Assert.True(released >= start);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(MainMenuCameraMovement.CHARACTER_SLOT_TAG, true)]
    public void A_touch_that_begins_on_the_interface_turns_the_camera_only_on_a_character_slot(string? tag, bool turns)
    {
        Load(MenuThemes.PLAZA);
        Swap();
        var slot = new Image().Blocking().Stretched();
        if (tag is not null)
            slot.Tagged(tag);
        Spawn(new Canvas().Holding(slot));
        Frames();
        var start = (Rig.Pitch, Rig.Yaw);

        Drag(new Vector2(640, 400), new Vector2(-200, 200));

        Assert.Equal(turns, start != (Rig.Pitch, Rig.Yaw));
    }

    [Fact]
    public void On_a_device_with_a_gyroscope_a_tilt_sways_the_camera_and_the_sensor_runs_only_while_turning_is_on()
    {
        Gyroscope.IsSupported = true;
        var stage = MenuStage.Build();
        Spawn(stage.Stage);
        Frames();
        var rig = stage.Manager.SceneCamera;
        stage.Manager.StartLoadingScene(Theme(MenuThemes.PLAZA), null);
        stage.Manager.FinishLoadingScene();
        Frames(3);
        Assert.True(Gyroscope.Enabled);
        var start = (rig.Pitch, rig.Yaw);

        Gyroscope.RotationRate = new Vector3(-0.5f, 0.5f, 0);
        Frames(2);
        Assert.True(rig.Pitch > start.Pitch);
        Assert.True(rig.Yaw < start.Yaw);

        rig.CameraRotationIsEnabled = false;
        Assert.False(Gyroscope.Enabled);
        Assert.Equal((rig.defaultPitch, rig.defaultYaw), (rig.Pitch, rig.Yaw));
    }

    [Theory]
    [InlineData(true, "IntroStart")]
    [InlineData(false, "IntroLoop")]
    public void The_selected_character_enters_in_full_at_the_start_and_goes_straight_to_its_idle_later(
        bool atStart,
        string state
    )
    {
        var player = Spawn(new ClientManager());
        (player.SelectedCharacterID, player.SelectedSkinID) = (CharacterIdentity.JIN, 1);
        Manager.LocalCharacterShowcase.CharacterModelParent.LocalRotation = Rotations.Euler(0, 40, 0);

        Manager.ShowcaseSelectedCharacterInMainView(atStart);
        Until(() => Manager.LocalCharacterShowcase.CurrentModel is not null);
        Seconds(0.3f);

        var showcase = Manager.LocalCharacterShowcase;
        Assert.True(showcase.IsShowcased(CharacterIdentity.JIN, 1));
        Assert.Equal(Quaternion.Identity, showcase.CharacterModelParent.LocalRotation);
        Assert.True(showcase.CurrentModel!.Require<CharacterModelExtraController>().animator.IsIn(state));
    }

    private void Drag(Vector2 from, Vector2 by)
    {
        Controls.Push(new InputEvent(InputKind.TouchBegan, from));
        Frames();
        for (var step = 1; step <= 10; step++)
        {
            Controls.Push(new InputEvent(InputKind.Moved, from + by * step / 10));
            Frames();
        }
        Controls.Push(new InputEvent(InputKind.TouchEnded, from + by));
        Frames();
    }

    private void Load(string scene) => Manager.StartLoadingScene(Theme(scene), null);

    private void Swap()
    {
        Manager.FinishLoadingScene();
        Frames(3);
    }

    private static MainMenuThemeData Theme(string scene, bool flat = false) =>
        new(
            0,
            Json.Parse(
                $"{{type: '{(flat ? "2D" : "3D")}', default: true, requirement: 'free', image: '', thumbnail: '', "
                    + $"scene_object: '{scene}', configuration: {{opacity: 1}}}}"
            )
        );
}

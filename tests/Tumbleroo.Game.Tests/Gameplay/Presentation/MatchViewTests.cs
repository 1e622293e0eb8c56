/*
 * Tests what the camera rig, the screen passes, the veil, the fog and the storm show while a race
 * runs. A test starts the race through the base class and then calls the presentation object
 * directly. Where a change takes time it steps the race before reading the result, because fades
 * and movements advance with the race and not with the call. Expected values are exact where an
 * effect must leave no trace, and ranges where the motion decides them.
 */
using static Tumbleroo.Gameplay.Match.FogController;

namespace Tumbleroo.Game.Tests.Gameplay.Presentation;

public sealed class MatchViewTests : PresentationTest
{
    /// <summary>
    /// Rig and Screen look up the instance at each use, so they have to be read after Start has
    /// built the scene.
    /// </summary>
    private static RunnerFollowPlayerCameraController Rig => RunnerFollowPlayerCameraController.Required;
    private static CameraPostProcessingEffectManager Screen => CameraPostProcessingEffectManager.Required;

    /// <summary>
    /// Gives the four entries of the quality list the same value, so the outcome doesn't depend on
    /// which quality level is in force.
    /// </summary>
    private static RaceSetup WithPasses(bool on) =>
        Flat() with
        {
            Prepare = settings =>
                settings.generalSettings.qualitySettings.postProcessingEffectsEnabledByQuality = [on, on, on, on],
        };

    [Fact]
    public void The_camera_looks_ahead_of_a_racer_an_eighth_of_the_screen_tall()
    {
        Start();
        Race.Seconds(2);

        var feet = Rig.MainCamera.WorldToViewport(Race.Player.Transform.Position);
        var head = Rig.MainCamera.WorldToViewport(Race.Player.Transform.Position + Vector3.Up * 2);
        Assert.InRange(feet.X, 0.3f, 0.45f);
        Assert.InRange(feet.Y, 0.25f, 0.45f);
        // Viewport coordinates run from 0 to 1, so the difference is a share of the screen's
        // height, with bounds on both sides of 1/8. The f suffix matters: 1 / 9 in integers would
        // be 0.
        Assert.InRange(head.Y - feet.Y, 1 / 9f, 1 / 7f);
    }

    [Fact]
    public void A_launcher_host_that_draws_follows_the_racer_it_watches_and_its_name()
    {
        // A host presents nothing of its own, but the launcher's draws and watches its players' racers.
        Display.IsDrawing = true;
        // IsDrawing is static and outlives the test, so it is reset in finally; a failed assertion
        // would otherwise leave it on for later tests.
        try
        {
            Start(Flat(RacerSetup.Bot) with { HostsOnly = true });
            Race.Player.InitCamera();
            Race.Seconds(4);

            var racer = Race.Player;
            Assert.InRange(Rig.Transform.Position.X - racer.Transform.Position.X, -8, 8);
            var label = racer.Components.PlayerNameDisplay.Transform.Position;
            Assert.InRange(label.X - racer.ModelController.Transform.Position.X, -1, 1);
        }
        finally
        {
            Display.IsDrawing = false;
        }
    }

    [Fact]
    public void A_zoom_ends_a_unit_short_drops_a_second_request_and_can_be_undone()
    {
        Start();
        Rig.positionOffset = new(0, 2, -10);

        Rig.ActivateZoomEffect(isOut: true);
        // Sent while the zoom out has just begun, this request must be dropped; if it were obeyed,
        // Z would not end between -25 and -24.
        Rig.ActivateZoomEffect(isOut: false);
        Race.Seconds(2);
        Assert.InRange(Rig.positionOffset.Z, -25, -24);

        Rig.ActivateZoomEffect(isOut: false);
        Race.Seconds(2);
        Assert.InRange(Rig.positionOffset.Z, -11, -10);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_where_it_was()
    {
        Start();

        Rig.Shake(1);
        Race.Ticks(5);
        // The second shake starts five ticks into the first, when the camera may be off its place.
        // Taking that displaced position as the one to return to would fail the exact comparison
        // with zero.
        Rig.Shake(1);
        Race.Seconds(1);

        Assert.Equal(Vector3.Zero, Rig.MainCamera.Transform.LocalPosition);
    }

    [Fact]
    public void Passes_are_drawn_in_order_until_their_fade_has_ended()
    {
        Start(WithPasses(true));
        var (fog, waves) = (
            Screen.GetEffectMaterial(CameraEffectType.FOG),
            Screen.GetEffectMaterial(CameraEffectType.GRAVITY_WAVES)
        );
        // The query is lazy, so each assertion sees the camera's passes as they are at that
        // moment, without the general post-processing layer.
        IEnumerable<ScreenMaterial> Passes() => Rig.MainCamera.Passes.Where(pass => pass != Screen.postProcessingLayer);
        List<string> calls = [];

        Screen.ActivateCameraEffect(CameraEffectType.GRAVITY_WAVES, () => calls.Add("in"));
        Screen.ActivateCameraEffect(CameraEffectType.FOG);
        Race.Ticks(5);
        Screen.DeactivateCameraEffect(CameraEffectType.GRAVITY_WAVES, () => calls.Add("out"));
        Race.Ticks(5);
        // The waves were activated first but come second, so the order is not that of activation.
        // They are still listed five ticks after being switched off, because their fade is
        // running.
        Assert.Equal([fog, waves], Passes());

        Screen.DeactivateCameraEffect(CameraEffectType.FOG);
        Race.Seconds(1);
        Assert.Empty(Passes());
        // The "in" callback stays uncalled, as the waves were switched off before their fade-in
        // was complete.
        Assert.Equal(["out"], calls);
    }

    [Fact]
    public void The_veil_shows_the_latest_effect_and_then_the_one_that_outlasts_it()
    {
        Start(WithPasses(false));
        ScreenMaterial? Veil() =>
            SceneLoader.FindTagged(CameraPostProcessingEffectManager.UI_EFFECT_OBJECT_TAG)?.Require<Image>().Material;

        Screen.ActivateCameraEffect(CameraEffectType.FOG);
        Screen.ActivateCameraEffect(CameraEffectType.BLIZZARD);
        Assert.Same(Screen.effects[CameraEffectType.BLIZZARD].uiMaterial, Veil());
        // No ticks pass in this test, so the veil must change within the call itself.
        Screen.DeactivateCameraEffect(CameraEffectType.BLIZZARD);
        Assert.Same(Screen.effects[CameraEffectType.FOG].uiMaterial, Veil());
        Screen.DeactivateCameraEffect(CameraEffectType.FOG);
        Assert.Null(Veil());
    }

    [Fact]
    public void The_fog_shows_its_strongest_request_and_the_earliest_of_equals()
    {
        Start();
        var (fog, material) = (GetInstance(FogEffectType.FOG)!, Screen.GetEffectMaterial(CameraEffectType.FOG));
        // The three radii differ so that the radius read from the material tells which request is
        // showing. First and second share priority 1: when strong ends, radius 1 returns, and 2
        // follows once first has ended too. After the last one the radius stays at 2 and the alpha
        // drops to 0.
        var (first, second, strong) = (Request(1, radius: 1), Request(1, radius: 2), Request(2, radius: 3));
        (Action<FogActivationData, bool> Step, FogActivationData Request, float Radius, float Alpha)[] steps =
        [
            (fog.ActivateFog, first, 1, 1),
            (fog.ActivateFog, second, 1, 1),
            (fog.ActivateFog, strong, 3, 1),
            (fog.DeactivateFog, strong, 1, 1),
            (fog.DeactivateFog, first, 2, 1),
            (fog.DeactivateFog, second, 2, 0),
        ];

        foreach (var (step, request, radius, alpha) in steps)
        {
            step(request, false);
            Race.Seconds(0.3f);
            Assert.Equal((radius, alpha), (material.GetFloat("_Radius"), material.GetFloat("_Alpha")));
        }
        Assert.Empty(Screen.ActiveEffects);

        // From here on even the request with the highest priority must start no effect.
        fog.DisableForThisMatch();
        fog.ActivateFog(strong, true);
        Assert.Empty(Screen.ActiveEffects);

        static FogActivationData Request(int priority, float radius) =>
            new(priority, true, Color.White, Color.White, radius, 0.2f, 0.2f);
    }

    [Fact]
    public void A_storm_darkens_the_level_and_leaves_it_as_it_was()
    {
        Start();
        var (storm, normal) = (ThunderstormController.Required, Atmosphere.Current.AmbientSky);

        storm.CastThunder();
        Race.Seconds(1);
        Assert.Equal(normal.R * storm.ambientLightIntensityWhenThunderCasted, Atmosphere.Current.AmbientSky.R, 3);

        storm.StopThunderstorm();
        Race.Ticks(5);
        // Stopping the storm leaves the background dark; the ambient light is expected back after
        // ClearDarkBackground.
        Assert.True(storm.GetDarkBackground());
        storm.ClearDarkBackground();
        Race.Ticks(5);
        Assert.Equal(normal.Pack(), Atmosphere.Current.AmbientSky.Pack());
    }
}

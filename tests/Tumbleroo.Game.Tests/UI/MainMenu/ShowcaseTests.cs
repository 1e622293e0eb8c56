/*
 * Loads menu models through CharacterShowcasePlace and checks the result on the model itself: its
 * meshes, eyes, animator state, keepsake scale and shadow. Loading takes time, so a test calls
 * Show, waits until CurrentModel or the callback arrives, and only then uses Extras. The last
 * tests turn to input, with a rotator laid over a button and a button that stops a drag from
 * counting as a click.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests.UI.MainMenu;

/// <summary>A showcase loading, replacing and animating menu models as the screens that use it do.</summary>
public sealed class ShowcaseTests : SceneTest
{
    private readonly CharacterShowcasePlace place;

    public ShowcaseTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        var parts = Showcases.Build(new Vector3(0, 100, 0));
        Spawn(parts.Stage);
        place = parts.Place;
        Frames();
    }

    /// <summary>
    /// Looked up on each use, so it follows a replaced model; it fails while no model is loaded.
    /// </summary>
    private CharacterModelExtraController Extras => place.CurrentModel!.Require<CharacterModelExtraController>();

    [Fact]
    public void Of_two_quick_requests_only_the_second_model_is_kept_and_called_back()
    {
        List<string> called = [];
        // The second request comes before the first model can arrive. The extra frames after the
        // callback give a late first model the chance to show up, which would make two children or
        // a second call.
        Show(CharacterIdentity.KONG, 1, _ => called.Add("kong"));
        Show(CharacterIdentity.BOB, 0, _ => called.Add("bob"));
        Until(() => called.Count > 0);
        Frames(3);

        Assert.Equal(["bob"], called);
        Assert.Single(place.CharacterModelParent.SceneObject.Children);
        Assert.True(place.IsShowcased(CharacterIdentity.BOB, 0));
    }

    /// <summary>
    /// Both kinds of gap are covered: a known character without skin 42, and a character number
    /// that is not in the catalogue at all.
    /// </summary>
    [Theory]
    [InlineData(CharacterIdentity.JIN, 0, true)]
    [InlineData(CharacterIdentity.JIN, 42, false)]
    [InlineData((CharacterIdentity)250, 0, false)]
    public void A_figure_that_the_catalogue_lacks_shows_as_the_silhouette(CharacterIdentity who, int skin, bool known)
    {
        Show(who, skin);
        Until(() => place.CurrentModel is not null);

        Assert.Equal(!known, place.IsShowingSilhouette);
        var meshes = place.CharacterModelParent.GetAllInChildren<SolidRenderer>(includeInactive: true);
        Assert.NotEmpty(meshes);
        // For a known figure this asks only that not all meshes use the silhouette material; for
        // an unknown one every mesh must.
        Assert.Equal(!known, meshes.All(mesh => mesh.Material == place.silhouetteMaterial));
        Assert.All(meshes, mesh => Assert.Equal(place.CharacterModelParent.SceneObject.Layer, mesh.SceneObject.Layer));
    }

    [Fact]
    public void A_teammate_away_dozes_with_closed_eyes_and_a_shadow_and_wakes_without_it_where_the_skin_says()
    {
        // Changes the skin's catalogue entry before the model is shown. With it the shadow is off
        // while the figure is awake, so a shadow seen later can only come from dozing.
        GlobalResources
            .Required
            .characterLocalCatalog
            .characterLocalCatalog[CharacterIdentity.KONG]
            .skins[1]
            .disableShadowWhenNormalAnimation = true;
        Show(CharacterIdentity.KONG, 1);
        Until(() => place.CurrentModel is not null);
        place.SetPresentationAnimation(instantIdle: true);
        var keepsake = Extras.scalableSubObjects[0];
        // Taken before the figure dozes off, as the value the keepsake must return to.
        var full = keepsake.LocalScale;

        place.SetConnectionState(connected: false, instantIdle: false);
        // After 0.1 seconds the keepsake must be partly shrunk, neither full nor gone, which
        // proves that it moves gradually; by 0.7 it is zero.
        Seconds(0.1f);
        Assert.InRange(keepsake.LocalScale.Y, 0.01f, full.Y - 0.01f);
        Seconds(0.6f);
        Assert.Equal(Vector3.Zero, keepsake.LocalScale);
        Assert.True(Extras.eyes[EyeType.CLOSED_EYES].IsActiveInScene);
        Assert.True(Extras.animator.IsIn("StandBy"));
        Assert.True(place.shadow.Enabled);

        place.SetConnectionState(connected: true, instantIdle: true);
        Seconds(0.5f);
        Assert.False(place.shadow.Enabled);
        Assert.Equal(full, keepsake.LocalScale);
        Assert.True(Extras.animator.IsIn("IntroLoop"));
    }

    [Fact]
    public void The_presentation_is_not_replayed_while_the_figure_idles_after_it()
    {
        Show(CharacterIdentity.ALEX, 0);
        Until(() => place.CurrentModel is not null);
        place.SetPresentationAnimation(instantIdle: true);
        Seconds(0.3f);
        // Without instantIdle this call would ask for the presentation from its start, but the
        // figure is already in the idle that follows it and must stay there.
        place.SetPresentationAnimation(instantIdle: false);
        Seconds(0.3f);

        Assert.True(Extras.animator.IsIn("IntroLoop"));
    }

    [Fact]
    public void A_gesture_that_the_catalogue_lacks_leaves_the_figure_as_it_was()
    {
        Show(CharacterIdentity.ALEX, 0);
        Until(() => place.CurrentModel is not null);
        place.SetPresentationAnimation(instantIdle: true);
        Seconds(0.3f);

        place.PlayGesture(9999, loop: true);
        Seconds(0.3f);

        Assert.True(Extras.animator.IsIn("IntroLoop"));
    }

    [Fact]
    public void A_defeat_puts_the_keepsake_away_at_once_and_shows_the_losing_eyes()
    {
        Show(CharacterIdentity.ALEX, 0);
        Until(() => place.CurrentModel is not null);
        // Makes sure that this model's keepsake is meant to vanish on defeat; otherwise the zero
        // scale below would not be expected.
        Assert.False(Extras.extrasOnDefeatEnabled);

        place.SetResultsAnimation(ResultsAnimType.DEFEAT, 6);
        // A single frame is enough here, unlike the gradual shrinking of a dozing figure.
        Frames();

        Assert.Equal(Vector3.Zero, Extras.scalableSubObjects[0].LocalScale);
        Assert.True(Extras.eyes[EyeType.LOSE_EYES].IsActiveInScene);
        Assert.False(Extras.eyes[EyeType.OPEN_EYES].IsActiveInScene);
    }

    [Fact]
    public void A_double_blink_is_never_followed_at_once_by_another()
    {
        Show(CharacterIdentity.ALEX, 0);
        Until(() => place.CurrentModel is not null);
        var extras = Extras;
        (extras.doubleBlinkChance, extras.minTimeToBlink, extras.maxTimeToBlink) = (1, 1, 1);
        // Switching the object off and on starts the blinking again with the values just set: a
        // certain double blink and a fixed wait of 1.
        extras.SceneObject.Active = false;
        extras.SceneObject.Active = true;

        List<float> closings = [];
        var (was, time) = (false, 0f);
        while (time < 8)
        {
            Frames();
            time += Clock.Delta;
            var closed = extras.eyes[EyeType.CLOSED_EYES].IsActiveInScene;
            // Counts only the change from open to closed, so eyes that stay shut for several
            // frames give one time.
            if (closed && !was)
                closings.Add(time);
            was = closed;
        }

        // A gap under 0.5 is the second half of a double blink. Closings at 1.0, 1.3 and 2.5 give
        // gaps of 0.3 and 1.2, which is allowed; two short gaps in a row would be three blinks
        // together. The last check makes sure that double blinks happened at all.
        float[] gaps = [.. closings.Zip(closings.Skip(1), (a, b) => b - a)];
        Assert.True(gaps.Length >= 4);
        Assert.All(gaps.Zip(gaps.Skip(1)), pair => Assert.False(pair.First < 0.5f && pair.Second < 0.5f));
        Assert.Contains(gaps, gap => gap < 0.5f);
    }

    [Fact]
    public void A_drag_spins_the_figure_which_slows_to_a_stop_and_does_not_tap_the_button_under_it()
    {
        var taps = 0;
        var button = new Button().Sized(500);
        button.Clicked += () => taps++;
        // The rotator covers the whole button, so one drag reaches both: it has to turn the figure
        // without counting as a tap.
        var rotator = new CharacterShowcaseRotator { button = button }
            .Stretched()
            .Under(button);
        var view = button.With(new CharacterSelectionMyPlayerView { rotator = rotator, associatedPlayer = place });
        Spawn(new Canvas().Holding(button));
        Frames();

        Driver.Drag(rotator, new Vector2(-40, 0));
        Frames();
        var turned = Yaw();
        Assert.True(rotator.CurrentRotationSpeed > 0);
        Assert.True(turned > 0);
        // With no finger down the speed must fall to nearly zero, while the figure still turns
        // beyond the angle it had on release.
        Seconds(2);
        Assert.InRange(rotator.CurrentRotationSpeed, 0, 0.01f);
        Assert.True(Yaw() > turned);
        Assert.Equal(0, taps);
        Assert.True(button.Interactable);
        Assert.Same(place, view.AssociatedPlayer);

        // A drag disables the button and normally gives it back at the end; with this flag off it
        // must stay disabled.
        rotator.ButtonCanBeEnabled = false;
        Driver.Drag(rotator, new Vector2(100, 0));
        Frames();
        Assert.False(button.Interactable);

        // The turn is applied to the parent of the model, so this can be measured without any
        // model loaded.
        float Yaw() => Rotations.ToEuler(place.CharacterModelParent.LocalRotation).Y;
    }

    [Fact]
    public void A_button_that_a_drag_starts_on_does_not_fire_and_works_again_once_the_finger_is_up()
    {
        var taps = 0;
        var button = new Button().Sized(300).Also(new UIButtonDisablerOnDrag());
        button.Clicked += () => taps++;
        Spawn(new Canvas().Holding(button));
        Frames();

        Driver.Drag(button, new Vector2(0, 120));
        Frames();
        Assert.Equal(0, taps);
        Assert.True(button.Interactable);

        // A plain click afterwards must count once, which shows that the drag blocked only its own
        // release.
        Driver.Click(button);
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Only asks for the model, which may arrive some frames later, so callers wait before they
    /// touch it.
    /// </summary>
    private void Show(CharacterIdentity who, int skin, Action<SceneObject>? then = null) =>
        place.ShowcaseCharacter(new(who, skin, then, true, true, false));
}

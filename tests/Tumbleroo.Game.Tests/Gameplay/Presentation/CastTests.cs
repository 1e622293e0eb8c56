/*
 * Checks the cast content against the asset, text and item catalogs, and plays a menu model's
 * animations in a spawned scene. Two tests walk the CharacterIdentity values and look up what the
 * catalogs name for them. The others take a model from OnShow, give it a command, let time pass
 * with Seconds and then read its animator state, its eyes or a sub-object's scale. The constructor
 * registers the content, and xUnit runs it before each test case, so it comes ahead of these
 * lookups.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Settings;
using Tumbleroo.UI.MainMenu;

namespace Tumbleroo.Game.Tests.Gameplay.Presentation;

public class CastTests : SceneTest
{
    public CastTests() => GameContent.Register();

    [Fact]
    public void Every_character_is_complete()
    {
        var resources = Spawn(GameResources.Build());
        foreach (var character in Enum.GetValues<CharacterIdentity>())
        {
            Assert.Contains(character, resources.characterCatalog.catalog.Keys);
            // Index() pairs a skin with its place in the list, and that place goes into the text
            // keys: the skin at 1 of the character valued 0 needs ch/0_1_nm and ch/0_1_dc.
            foreach (
                var (skin, names) in resources.characterLocalCatalog.characterLocalCatalog[character].skins.Index()
            )
            {
                Assert.NotNull(AssetLibrary.Find(names.menuModelName));
                Assert.True(Localizer.HasTerm($"ch/{(int)character}_{skin}_nm"));
                Assert.True(Localizer.HasTerm($"ch/{(int)character}_{skin}_dc"));
            }
        }
        Assert.All(Gestures.All, gesture => Assert.True(Localizer.HasTerm(gesture.TitleTerm)));
    }

    [Fact]
    public void No_deck_leaves_a_box_empty_in_any_place()
    {
        var places = ItemCatalogs.Standard().catalogsByPosition;
        foreach (var deck in Enum.GetValues<CharacterIdentity>().SelectMany(who => Loadouts.ByCharacter[who].Decks))
        {
            Assert.Distinct(deck);
            // One item of the deck with a weight for the place is enough, since ContainsKey serves
            // as the predicate of Contains.
            Assert.All(places, place => Assert.Contains(deck, place.itemWeightsCatalog.ContainsKey));
        }
    }

    [Fact]
    public void A_menu_model_makes_its_entrance_dozes_off_and_wakes()
    {
        var model = OnShow();
        model.SetPresentationAnimation(instantIdle: false);
        Seconds(0.5f);
        Assert.True(model.animator.IsIn("IntroStart"));
        Seconds(2);
        Assert.True(model.animator.IsIn("IntroLoop"));

        model.SetConnectionState(connected: false, instantIdle: false);
        Seconds(8);
        Assert.True(model.animator.IsIn("StandBy"));
        Assert.True(model.eyes[EyeType.CLOSED_EYES].IsActiveInScene);

        // The waking gets a tenth of a second, less than the half second after which the entrance
        // above is still in IntroStart, so the model has to reach IntroLoop without replaying it.
        model.SetConnectionState(connected: true, instantIdle: true);
        Seconds(0.1f);
        Assert.True(model.animator.IsIn("IntroLoop"));
        Assert.True(model.eyes[EyeType.OPEN_EYES].IsActiveInScene);
    }

    [Theory]
    [InlineData(ResultsAnimType.VICTORY, 1, "Victory")]
    [InlineData(ResultsAnimType.SUBVICTORY, 3, "RunnerUp")]
    [InlineData(ResultsAnimType.DEFEAT, 4, "Defeat")]
    public void A_result_is_acted_out_and_resumed_after_a_gesture(ResultsAnimType type, int place, string state)
    {
        var model = OnShow();
        model.SetResultsAnimation(type, place);
        Seconds(0.5f);
        Assert.True(model.animator.IsIn(state));

        model.SetGestureAnimation(Gestures.All[0].Id, loop: false);
        Seconds(0.5f);
        Assert.False(model.animator.IsIn(state));
        // No new result command is given: 3.5 seconds after the gesture began, the model must have
        // gone back to the result by itself.
        Seconds(3);
        Assert.True(model.animator.IsIn(state));
    }

    /// <summary>
    /// sizeLater is the keepsake's height scale 5.5 seconds into the gesture: 1 again after a
    /// single play, still 0 during a looped one.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_keepsake_is_away_for_as_long_as_a_gesture_lasts(bool loop, float sizeLater)
    {
        var model = OnShow();
        var keepsake = model.scalableSubObjects[0];
        model.SetPresentationAnimation(instantIdle: true);
        model.SetGestureAnimation(Gestures.All[0].Id, loop);
        Seconds(0.5f);
        Assert.Equal(0, keepsake.LocalScale.Y);
        Seconds(5);
        Assert.Equal(sizeLater, keepsake.LocalScale.Y);
    }

    private CharacterModelExtraController OnShow()
    {
        Spawn(GameResources.Build());
        var name = CastCatalog.NamesOf(CharacterIdentity.KONG, 1).menuModelName;
        return Spawn(AssetLibrary.Find(name)!.Build()).Require<CharacterModelExtraController>();
    }
}

/*
 * Checks the lobby's battle pass button on its own canvas, without the rest of the menu. Shown
 * writes a pass and a token count into the login, signs in, builds the button and returns its
 * component; tests then change tokens, language or pass and let frames or seconds run. The bar's
 * last position is kept in the preferences, so these are cleared before each test to make it a
 * first run. After a change the bar waits fillDelay and then moves for fillDuration, which is why
 * tests wait for both and a little more before reading its final state.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

/// <summary>The lobby's pass button: the next reward it points at and the bar that runs on from what was last seen.</summary>
public sealed class PassButtonTests : BackendTest
{
    public PassButtonTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Preferences.DeleteAll();
    }

    /// <summary>Levels at 0, 120 and 240 tokens; the first level's free place is empty.</summary>
    private static JObject Pass(string secondFree = "GOLD") =>
        Json.ParseObject(
            $$$"""
            {
              "code": "SEASON_1", "pass_activated": 0,
              "texts": {
                "en-US": {"lobby_button_name": "Race Pass", "lobby_button_claim": "Claim!"},
                "es-ES": {"lobby_button_name": "Pase de Carreras", "lobby_button_claim": "¡Recoger!"}
              },
              "levels": [
                {"unlock_price": 0, "fast_level_price": 0,
                 "free_reward": {"type": "", "claimed": 0},
                 "pass_reward": {"type": "GEMS", "value": "5", "claimed": 0, "claim_token": "pass-1"}},
                {"unlock_price": 120, "fast_level_price": 10,
                 "free_reward": {"type": "{{{secondFree}}}", "value": "50", "claimed": 0, "claim_token": "free-2"},
                 "pass_reward": {"type": "", "claimed": 0}},
                {"unlock_price": 240, "fast_level_price": 10,
                 "free_reward": {"type": "GEMS", "value": "5", "claimed": 0, "claim_token": "free-3"},
                 "pass_reward": {"type": "GOLD", "value": "90", "claimed": 0, "claim_token": "pass-3"}}
              ]
            }
            """
        );

    /// <summary>
    /// The login must be filled before SignIn, which is where the client takes the pass and the
    /// tokens from.
    /// </summary>
    private BattlePassButton Shown(int tokens, JToken? pass)
    {
        Login.Player["battle_pass"] = pass;
        Login.Player["wallet"]!["TOKENS"] = tokens;
        Assert.True(SignIn());
        var button = PassButton.Build();
        Spawn(new Canvas().Holding(button.Sized(560, 150)));
        Frames();
        // Switching the button off and on makes it go through its activation again now that it is
        // in the scene and the client is signed in.
        button.SceneObject.Active = false;
        button.SceneObject.Active = true;
        Frames();
        return button.Require<BattlePassButton>();
    }

    [Fact]
    public void TheNextRewardSkipsEmptyPlacesAndTheBarFillsFromEmptyOnTheFirstRun()
    {
        var button = Shown(30, Pass());

        // Index 0 is passed over because its free place is empty and the pass, which holds the
        // gems there, is not activated.
        Assert.Equal(1, button.nextRewardLevel);
        // Both are counted from the level before: 120 - 0 for the span and 30 - 0 for the player,
        // so the bar ends at 30/120, a quarter of its width.
        Assert.Equal((120, 30), (button.levelLocalPoints, button.playerLocalPoints));
        Assert.Equal("0/120", button.progressText.Text);
        Seconds(button.fillDelay + button.fillDuration + 0.2f);
        Assert.Equal("30/120", button.progressText.Text);
        Assert.Equal(0.25f * button.progressBar.Width, button.progressFill.Width, 1);
        Assert.True(button.rewardIcon.SceneObject.Active);
        Assert.False(button.rewardShine.SceneObject.Active);
    }

    [Fact]
    public void MoreTokensRunOnFromWhatWasLastSeen()
    {
        var button = Shown(30, Pass());
        Seconds(button.fillDelay + button.fillDuration + 0.2f);

        Client.Tokens = 90;
        Frames();
        // One round of frames is shorter than the delay, so the old 30/120 must still stand.
        Assert.Equal("30/120", button.progressText.Text);
        Assert.Equal(0.25f * button.progressBar.Width, button.progressFill.Width, 1);
        Seconds(button.fillDelay + button.fillDuration + 0.2f);
        Assert.Equal("90/120", button.progressText.Text);
        Assert.Equal(0.75f, Preferences.GetFloat(BattlePassButton.LAST_PROGRESS_KEY), 3);

        // 130 passes the threshold of 120, so the claim text replaces the numbers and the full
        // sprite the ordinary fill.
        Client.Tokens = 130;
        Seconds(button.fillDelay + button.fillDuration + 0.2f);
        Assert.Equal("Claim!", button.progressText.Text);
        Assert.Same(button.fullFillSprite, button.progressFillImage.Sprite);
        Assert.True(button.rewardShine.SceneObject.Active);
    }

    [Fact]
    public void AnEmptySpanOnTheFirstRunIsDrawnFullAtOnce()
    {
        var pass = Pass();
        // With the pass activated, the gems at level 0 count and cost 0 tokens. The span is then 0
        // long, so there is no share to work out and the bar is full without any waiting.
        pass["pass_activated"] = 1;
        var button = Shown(0, pass);

        Assert.Equal(0, button.nextRewardLevel);
        Assert.Equal("Claim!", button.progressText.Text);
        Assert.Equal(button.progressBar.Width, button.progressFill.Width, 1);
    }

    [Fact]
    public void ARewardInReachSaysSoInTheNewLanguage()
    {
        var button = Shown(130, Pass());
        Seconds(button.fillDelay + button.fillDuration + 0.2f);

        // Setting the language alone is not enough here; the raised event tells the button to
        // write its texts again. English is put back at the end by the same two steps.
        Localizer.SetLanguage("es");
        SettingsControllerV2.RaiseLanguageUpdated(Localizer.Language.CultureName);
        Assert.Equal(("Pase de Carreras", "¡Recoger!"), (button.buttonName?.Text, button.progressText.Text));
        Localizer.SetLanguage("en");
        SettingsControllerV2.RaiseLanguageUpdated(Localizer.Language.CultureName);
        Assert.Equal("Claim!", button.progressText.Text);
    }

    [Fact]
    public void TheSeasonsEndHidesTheButtonAndANewPassBringsItBack()
    {
        var button = Shown(30, Pass());
        Seconds(button.fillDelay + button.fillDuration + 0.2f);

        button.OnBattlePassFinished();
        Assert.False(button.SceneObject.Active);
        button.OnBattlePassUpdated();
        // No seconds pass here: the tokens equal what was last seen, so the bar stands at its
        // place at once.
        Frames();

        Assert.True(button.SceneObject.Active);
        Assert.Equal("30/120", button.progressText.Text);
        Assert.Equal(0.25f * button.progressBar.Width, button.progressFill.Width, 1);
    }

    [Fact]
    public void AnEmptyLastFreePlaceWithNothingElseToTakeHidesTheIcon()
    {
        var pass = Pass();
        // With the second reward claimed, the third place empty and the pass's own rewards out of
        // reach, 300 tokens leave nothing to take. The index still rests on the last level, 2, so
        // the icon has to be hidden separately.
        pass["levels"]![1]!["free_reward"]!["claimed"] = 1;
        pass["levels"]![2]!["free_reward"] = new JObject { ["type"] = "", ["claimed"] = 0 };
        var button = Shown(300, pass);

        Assert.Equal(2, button.nextRewardLevel);
        Assert.False(button.rewardIcon.SceneObject.Active);
        Assert.False(button.rewardShine.SceneObject.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithNoPassOrNoLevelsTheButtonHidesAndReadsNothing(bool withoutLevels)
    {
        var pass = Pass();
        pass["levels"] = new JArray();
        var button = Shown(30, withoutLevels ? pass : JValue.CreateNull());

        // A token change after the button has hidden must neither fail for want of levels nor
        // bring it back.
        Client.Tokens = 60;
        Frames();

        Assert.False(button.SceneObject.Active);
    }
}

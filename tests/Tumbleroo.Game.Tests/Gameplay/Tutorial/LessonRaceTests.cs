/*
 * Starts the tutorial match through the menu's own starter and follows it into the level and back
 * to the menu. The constructor puts tutorial settings into the login and scripts the server's
 * answers, so the experience granted is known. Tests of the player records look at the registry
 * straight after the start, while those that need the loaded level go through EnterLesson first.
 */
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests.Gameplay.Tutorial;

/// <summary>The lesson's race as the first run starts it from the menu, against the player's state.</summary>
public sealed class LessonRaceTests : MenuTest
{
    // Too little to take the player up a level, which would count the experience afresh.
    private const int EXPERIENCE = 5;

    /// <summary>
    /// The settings go in through the base constructor, before this body sets the server's answer,
    /// so the method that builds them has to be static. Only the tutorial report is answered with
    /// experience; other requests get an empty object.
    /// </summary>
    public LessonRaceTests()
        : base(prepare: login => login.With("game_settings", LessonSettings())) =>
        Server.Answer = request =>
            request.Path.EndsWith("tutorial-finished", StringComparison.Ordinal)
                ? HttpReply.Ok(new JObject { ["experience"] = EXPERIENCE })
                : HttpReply.Ok(new JObject());

    /// <summary>
    /// Counts the requests received rather than noting that one came, so a report sent twice shows
    /// up as 2.
    /// </summary>
    private int TutorialReports =>
        Server.Received.Count(request => request.Path.EndsWith("tutorial-finished", StringComparison.Ordinal));

    private static JObject LessonSettings()
    {
        var settings = GameResources.Build().gameSettings;
        // The inner assignment sets the game mode and also serves as the key, so the mode and the
        // settings picked for it cannot differ.
        settings.gameModeSettings = ModeSheets.Defaults().defaultSettingsByGameMode[
            settings.gameMode = GameMode.TUTORIAL
        ];
        return settings.Serialize();
    }

    [Fact]
    public void The_menu_starts_the_lesson_once_with_the_chosen_character_against_one_bot()
    {
        TutorialMatchStarter.StartTutorialMatch(CharacterIdentity.BETTY, 0);
        // This second start comes while the first is under way and must be ignored: the racer
        // found below is still BETTY, not ALEX.
        TutorialMatchStarter.StartTutorialMatch(CharacterIdentity.ALEX, 0);
        EnterLesson();

        var racers = GameController.Required.Racers.ToList();
        Assert.Equal([CharacterIdentity.BETTY, TutorialMatchStarter.BOT_CHARACTER], racers.Select(r => r.Identity));
        var settings = (GMTutorialSettings)GameModeSettings.Instance;
        // Compared to one decimal place, which leaves room for a slight shift of the bot while the
        // level settles.
        Assert.Equal(settings.botStartPositionX, racers[1].Transform.Position.X, 1);
        Assert.False(racers[0].Components.PlayerNameDisplay.SceneObject.Active);
        Assert.Equal(settings.tutorialSpeedMultiplierByStat, racers[0].Stats.speedMultiplier);
        Assert.False(((ControlledRunnerPlayer)racers[1]).Bot.AvoidsDangerousElements);
    }

    [Fact]
    public void Both_racers_race_at_full_bot_strength_with_every_item_of_the_catalog()
    {
        TutorialMatchStarter.StartTutorialMatch(CharacterIdentity.BETTY, 0);

        // The union over all positions, since an item may be listed for some positions and not for
        // others.
        var catalogItems = GlobalResources
            .Required.WitItemCatalog.catalogsByPosition.SelectMany(position => position.itemWeightsCatalog.Keys)
            .ToHashSet();
        // Guards the comparison below, which would show little against a catalog of one item or
        // none.
        Assert.True(catalogItems.Count > 1);
        var records = PlayerObjectRegistry.AllPlayers.Select(player => player.data).ToList();
        Assert.Equal([false, true], records.Select(data => data.isBot));
        Assert.All(
            records,
            data =>
            {
                Assert.Equal("", data.playerID);
                Assert.Equal(GeneralSettings.Instance.botSettings.maxBotLevel, data.botLevel);
                Assert.Equal(catalogItems, data.itemDeck.ToHashSet());
                // Comparing sets hides repeats, so the deck's length is checked against its
                // distinct items as well.
                Assert.Equal(data.itemDeck.Length, data.itemDeck.Distinct().Count());
            }
        );
    }

    /// <summary>
    /// The flag decides, not the alias: "Racer1234" is present but not marked as chosen, so the
    /// player goes by the character's name, Betty.
    /// </summary>
    [Theory]
    [InlineData("Ziggy", true, "Ziggy", "Bob")]
    [InlineData("Racer1234", false, "Betty", "Bob")]
    public void The_player_races_under_the_chosen_name_or_else_the_character_and_the_bot_under_its_own(
        string alias,
        bool chosen,
        string player,
        string bot
    )
    {
        (ClientManager.Required.PlayerAlias, ClientManager.Required.AliasUpdated) = (alias, chosen);
        TutorialMatchStarter.StartTutorialMatch(CharacterIdentity.BETTY, 0);
        Assert.Equal([player, bot], PlayerObjectRegistry.AllPlayers.Select(racer => racer.data.playerName));
    }

    [Fact]
    public void The_finish_toast_names_the_racer_as_any_race_does()
    {
        (ClientManager.Required.PlayerAlias, ClientManager.Required.AliasUpdated) = ("Ziggy", true);
        // With no match running yet, this starts one as ALEX, so the toast can only get "Ziggy"
        // from the alias set above.
        EnterLesson();
        new TutorialStepActionFinishGame().Execute();
        Driver.ExpectIn("Finishes", "Ziggy");
        Driver.ExpectIn("Finishes", "finishes first");
    }

    [Fact]
    public void The_level_loads_a_second_after_the_connection_and_only_once_the_cover_is_up()
    {
        // Each call notes the scene and the cover's opacity at that moment, so the list shows both
        // how often the callback ran and what was on screen.
        var heard = new List<(string scene, float cover)>();
        TutorialMatchStarter.StartTutorialMatch(
            CharacterIdentity.ALEX,
            0,
            () => heard.Add((SceneLoader.Current.Name, LoadingScreen.Required.loadingGroup.Alpha))
        );
        Until(() => MatchNetwork.IsConnected);
        var connected = Clock.RealTime;
        // Stops 0.1 s short of the delay, when neither the transition nor the callback may have
        // begun.
        Seconds(TutorialMatchStarter.DEFAULT_TIME_TO_GO_TO_GAME_SCENE - 0.1f);
        Assert.False(LoadingScreen.Required.IsTransitioning);
        Assert.Empty(heard);

        Until(() => heard.Count > 0, seconds: 5);
        Assert.True(Clock.RealTime - connected >= TutorialMatchStarter.DEFAULT_TIME_TO_GO_TO_GAME_SCENE);
        // The callback must run while the menu is still the current scene and the cover is fully
        // opaque.
        Assert.Equal([(StartupScenes.MAIN_MENU, 1f)], heard);
        Until(() => SceneLoader.Current.Name == MatchScenes.TUTORIAL_LEVEL, seconds: 10);
        // Checked again after the level has loaded, as a second call could come during the load.
        Assert.Single(heard);
    }

    [Fact]
    public void Skip_leaves_once_reports_once_and_grants_the_experience_on_the_way_to_the_menu()
    {
        EnterLesson();
        Driver.Press(Key.Space);
        Until(() => GameController.Required.CountdownFinished);
        Seconds(1);
        Driver.Click("Skip");
        // A second skip straight after the click, which must not lead to another report or another
        // grant.
        TutorialDialogController.Required.SkipTutorial();
        // Read after both skips but before any more frames run, so the gain measured below has to
        // arrive on the way to the menu.
        var experience = ClientManager.PlayerLevelManager.PlayerExperience;

        Until(() => SceneLoader.Current.Name == StartupScenes.MAIN_MENU, seconds: 10);
        Settle();
        Assert.Equal(1, TutorialReports);
        Assert.Equal(1, Preferences.GetInt(GMTutorialGameControllerClient.TUTORIAL_GAME_COMPLETED));
        Assert.Equal(experience + EXPERIENCE, ClientManager.PlayerLevelManager.PlayerExperience);
    }

    [Fact]
    public void Skip_does_nothing_once_the_race_is_over()
    {
        EnterLesson();
        // Ends the race directly on the server side, so the skip that follows meets a finished
        // race without the lesson being played.
        ServerGameController.Required.FinishRaceServer(MatchFinishStatus.SUCCESSFUL);
        TutorialDialogController.Required.SkipTutorial();
        Assert.False(TutorialDialogController.Required.IsSkipping);
    }

    private void EnterLesson()
    {
        // A test that has already started a match keeps its own character and callback; ALEX is
        // only the default for those that have not.
        if (!MatchNetwork.IsRunning)
            TutorialMatchStarter.StartTutorialMatch(CharacterIdentity.ALEX, 0);
        Until(() => SceneLoader.Current.Name == MatchScenes.TUTORIAL_LEVEL, seconds: 10);
        // The scene's name is not enough to go on: the tests also use both racers and the dialog,
        // so each has to exist before they continue.
        Until(() => GameController.Instance?.RacerCount == 2 && TutorialDialogController.Instance is not null);
        Seconds(0.5f);
    }
}

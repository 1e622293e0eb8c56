/*
 * Opens the player's own profile from the menu and tests it with its editors for avatar, name and
 * theme, and the way the menu's 3D stage is taken and given back. Open sends a navigation event
 * and waits until the screen has come to rest, and Screen finds its controller. Three flags make
 * the server fail the profile's request, refuse a save or leave it unanswered. Several tests
 * change the choice between a save and its answer, so the place of Settle decides what they prove.
 */
using Tumbleroo.Content.Screens;
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

/// <summary>The own profile, its editors and the themes in the menu, against a back end that the test answers for.</summary>
public sealed class ProfileTests : MenuTest
{
    private const string INFO = "players/player-info";
    private const string SAVE = "save-player-profile-customization";

    /// <summary>
    /// The server's answer reads these flags at each request, so a test can turn a failure on and
    /// off midway.
    /// </summary>
    private bool refuseSaves;
    private bool silentSaves;
    private bool refuseInfo;

    /// <summary>
    /// The login data owns themes 0 and 5 and two avatars. It is prepared before the menu starts,
    /// because the client reads it when signing in.
    /// </summary>
    public ProfileTests()
        : base(prepare: login =>
            login
                .With("unlocked_themes", new JArray(0, 5))
                .With("unlocked_avatars", new JArray("0_0_Avatar", "1_0_Avatar"))
                .With("player_customization.avatar_color", "#5B8DEF")
                // Pictures of avatars are drawn from the models; this one has none.
                .With("other_avatars", new JArray())
                // Shown only once owned.
                .With("characters.1.skins[1].avatar.special", 1)
        )
    {
        // The conditions are tried in order: the profile first, then silence, then refusal, so a
        // silent save wins over a refused one. A null reply means that no answer ever comes.
        Server.Answer = request =>
            request.Path.Contains(INFO, StringComparison.Ordinal)
                ? refuseInfo
                    ? new HttpReply(500)
                    : HttpReply.Ok(Info())
                : request.Path.Contains(SAVE, StringComparison.Ordinal) && silentSaves
                    ? null
                    : request.Path.Contains(SAVE, StringComparison.Ordinal) && refuseSaves
                        ? new HttpReply(400, "{}")
                        : HttpReply.Ok("{}");
    }

    /// <summary>
    /// Searches from the menu's root and includes inactive nodes, so a screen is found even while
    /// it is not the one shown.
    /// </summary>
    private static T Screen<T>()
        where T : Component => Menu.SceneObject.Root.GetInChildren<T>(includeInactive: true)!;

    private static UserProfileController Profile => Screen<UserProfileController>();

    /// <summary>
    /// Filtered afresh at each read, in the order received, so the last element is the latest save.
    /// </summary>
    private List<ReceivedRequest> Saves =>
        [.. Server.Received.Where(request => request.Path.Contains(SAVE, StringComparison.Ordinal))];

    [Fact]
    public void TheProfileShowsThePlayerAndTakesTheStageUntilBackGivesItBack()
    {
        Open("GoToProfile");

        // Level 7, 12 wins and 3 unlocked racers are the values that Info sends.
        Assert.Equal(
            ("7", "12", "3"),
            (Profile.levelText.Text, Profile.winsStatsText.Text, Profile.bruzzersStatsText.Text)
        );
        Assert.False(MainViewController.CanLoadThemeScene);
        Assert.True(Profile.CanExit);
        // Only the champion's title was won, so it stands first.
        Assert.Equal("TitlePlace0", Profile.championStat.SceneObject.Parent?.Name);
        // Its count in Info is 0, and a title never won is not shown.
        Assert.False(Profile.grandMasterStat.SceneObject.Active);

        Profile.OnBackKey();
        Settle();
        Seconds(1);
        Assert.True(MainViewController.CanLoadThemeScene);
        Assert.Equal(Navigator.Required.Current, Navigator.Required.Home);
    }

    [Fact]
    public void AFailedProfileFreesTheInputAndTheSpinnerAndSaysSoAndThePlayerMayLeave()
    {
        // Set before opening, as the profile is requested on the way in.
        refuseInfo = true;
        Open("GoToProfile");

        Assert.False(ButtonBlocker.Required.IsBlocked);
        Assert.DoesNotContain(Popups.Visible, popup => popup.Name == GlobalUIManager.SPINNER_POPUP);
        Assert.True(Shows(UserProfileController.LOAD_FAILED_CONTENT));
        Assert.True(Profile.CanExit);
        // A profile that failed to load must not keep the stage, or the menu could not show its
        // theme again.
        Assert.True(MainViewController.CanLoadThemeScene);
    }

    [Theory]
    [InlineData("GoToShop")]
    [InlineData("GoToMainMenu")]
    public void LeavingTheAreaByAnyOtherWayBringsTheMenusStageBack(string elsewhere)
    {
        Open("GoToProfile");
        // Goes straight to another area without the profile's back key, so giving back the stage
        // cannot depend on that key.
        Open(elsewhere);

        Assert.True(MainViewController.CanLoadThemeScene);
        Assert.False(ProfileStage.IsTaken);
        Assert.True(Menu.MainMenu3DScenesManager.SceneCamera.RenderCharacters);
    }

    [Fact]
    public void AnAvatarIsKeptAsSentAndOnlyOnceTheBackEndTookIt()
    {
        Open("GoToProfile");
        Open(ProfileScreen.GO_TO_EDIT_AVATAR);
        var editor = Screen<EditAvatarController>();

        refuseSaves = true;
        editor.SelectNewAvatar("1_0_Avatar");
        editor.SaveSelection();
        Settle();
        // After a refusal both the client and the editor still hold the old avatar: nothing is
        // kept ahead of the answer.
        Assert.Equal(("0_0_Avatar", "0_0_Avatar"), (Client.AvatarFile, editor.SavedAvatar));
        Assert.True(Shows(EditAvatarController.SAVE_FAILED_CONTENT));
        Assert.False(ButtonBlocker.Required.IsBlocked);
        DismissPopups();

        // The choice moves on while the answer is on its way: what was sent is what is kept.
        refuseSaves = false;
        // The avatar 1_0 is still chosen from the refused attempt, so this save sends it together
        // with colour 1.
        editor.SelectNewColor(1);
        editor.SaveSelection();
        // These two changes fall between the save and its answer. Reading the choice only when the
        // answer arrives would keep 0_0 and colour 0, which were never sent.
        editor.SelectNewAvatar("0_0_Avatar");
        editor.SelectNewColor(0);
        Settle();
        Assert.Equal(("1_0_Avatar", "#EF5B8D"), (Client.AvatarFile, Client.AvatarColorHex));
        Assert.Equal(("1_0_Avatar", 1), (editor.SavedAvatar, editor.SavedColorIndex));
        Assert.Equal(("1_0_Avatar", "#EF5B8D"), (Saves[^1].Form["avatar"], Saves[^1].Form["avatar_color"]));
        // The avatar's editor sends only its own fields, so it cannot overwrite the name.
        Assert.Null(Saves[^1].Form["alias"]);
    }

    [Fact]
    public void AThemeIsSelectedAsSentAndAFailureLeavesSelectUsable()
    {
        Open("GoToProfile");
        Open(ProfileScreen.GO_TO_THEMES);
        var themes = Screen<ThemesViewController>();
        var thumb = themes.Thumbs.Single(each => each.Data?.ID == 5);

        refuseSaves = true;
        thumb.ShowTheme();
        // The preview has to finish first, since a theme can be selected only once it is shown.
        Settle();
        themes.SelectTheme();
        Settle();
        // The refused save leaves theme 0 selected, and the button stays usable for another try.
        Assert.Equal(0, ClientManager.MainMenuThemesManager.CurrentSelectedThemeID);
        Assert.True(themes.selectButton.Interactable);
        Assert.True(Shows(ThemesViewController.SAVE_FAILED_CONTENT));
        DismissPopups();

        refuseSaves = false;
        themes.SelectTheme();
        // Moves the preview back to theme 0 while the save of theme 5 is on its way. The answer
        // must still select 5, the theme that was sent, and the menu must show it.
        themes.Thumbs.Single(each => each.Data?.ID == 0).ShowTheme();
        Settle();
        Assert.Equal(5, ClientManager.MainMenuThemesManager.CurrentSelectedThemeID);
        Assert.Equal(5, ClientManager.MainMenuThemesManager.CurrentShownThemeID);
    }

    [Fact]
    public void AGuestOfATeamChoosesAThemeButTheMenuGoesOnShowingTheHosts()
    {
        // Makes the player a member of a team whose host decides what the menu shows.
        TeamManager.Required.IsCurrentlyInTeam = true;
        Open("GoToProfile");
        Open(ProfileScreen.GO_TO_THEMES);
        var themes = Screen<ThemesViewController>();

        themes.Thumbs.Single(each => each.Data?.ID == 5).ShowTheme();
        Settle();
        themes.SelectTheme();
        Settle();

        // The choice is saved as theme 5, but the menu stays with 0. The two properties therefore
        // differ for as long as the player is a guest.
        Assert.Equal(5, ClientManager.MainMenuThemesManager.CurrentSelectedThemeID);
        Assert.Equal(0, ClientManager.MainMenuThemesManager.CurrentShownThemeID);
        // Index 1 in the strip is theme 5, and the mark follows the player's own choice rather
        // than the theme on show.
        Assert.True(themes.Thumbs[1].selectedIcon.SceneObject.Active);
        Assert.False(themes.Thumbs[0].selectedIcon.SceneObject.Active);
    }

    [Fact]
    public void ANameLostOnTheWaySaysSoKeepsTheOldOneAndMaySaveAgain()
    {
        Open("GoToProfile");
        Open(ProfileScreen.GO_TO_EDIT_ALIAS);
        var editor = Screen<EditUserNameController>();
        (silentSaves, Api.settings) = (true, Settings(TimeSpan.FromMilliseconds(100)));

        editor.inputField.Text = "Zed";
        // With saves unanswered and a limit of 100 milliseconds, Settle ends only when the request
        // has given up.
        editor.SaveSelection();
        Settle();

        Assert.Equal("Pip", Client.PlayerAlias);
        Assert.True(Shows(EditUserNameController.SAVE_FAILED_CONTENT));
        Assert.False(ButtonBlocker.Required.IsBlocked);
        // The typed name still differs from the saved one, so the same save can be tried again.
        Assert.True(editor.SaveOffered);
    }

    [Fact]
    public void ANameKeepsTheColourSentAndARefusalNamesTheLimits()
    {
        Open("GoToProfile");
        Open(ProfileScreen.GO_TO_EDIT_ALIAS);
        var editor = Screen<EditUserNameController>();

        refuseSaves = true;
        editor.inputField.Text = "Zed";
        editor.SaveSelection();
        Settle();
        Assert.NotEqual("Zed", Client.PlayerAlias);
        var message = Assert.Single(Popups.Visible).Require<DynamicGenericPopup>().contentText.Text;
        // The space after the number keeps a limit such as 1 from being found at the start of 12.
        Assert.Contains($"{Client.AliasMinLength} ", message);
        Assert.Contains($"{Client.AliasMaxLength} ", message);
        DismissPopups();

        refuseSaves = false;
        // The name Zed is still in the field from the refused attempt, so this save sends it with
        // colour 1.
        editor.SelectNewColor(1);
        editor.SaveSelection();
        // Changed back before the answer: the colour kept, and the check mark on the second
        // button, must be those that were sent.
        editor.SelectNewColor(0);
        Settle();
        Assert.Equal(("Zed", "#FFD23F", 1), (Client.PlayerAlias, Client.AliasColorHex, editor.SavedColorIndex));
        Assert.Equal([false, true], editor.ColorButtons.Select(button => button.check.SceneObject.Active));
    }

    /// <summary>
    /// At level 1, 25 of 100 fill a quarter. The table of levels ends with 3, so level 4 and level
    /// 9 show MAX and a full bar even with no experience.
    /// </summary>
    [Theory]
    [InlineData(1, 25, "25/100", 0.25f)]
    [InlineData(3, 200, "200/200", 1)]
    [InlineData(4, 0, "MAX", 1)]
    [InlineData(9, 0, "MAX", 1)]
    public void TheBarFillsWithTheLevelsExperienceAndIsFullBeyondTheTable(
        int level,
        int experience,
        string text,
        float share
    )
    {
        Open("GoToProfile");

        // Called directly, so that it replaces what the opened profile had shown. The last
        // argument is the total, which is shown unchanged.
        Profile.SetupRoadmap(level, experience, 1234);
        Frames();

        Assert.Equal((text, "1234"), (Profile.experienceText.Text, Profile.totalExperienceText.Text));
        // The share is taken of the container's width, so the test holds for any layout, within
        // half a unit.
        Assert.Equal(share * Profile.barContainer.Width, Profile.barFill.Width, 0.5f);
    }

    [Fact]
    public void TheRacerIsNamedAndTheThemesFollowALanguageChosenWhileTheMenuIsOpen()
    {
        Open("GoToProfile");
        Assert.Equal("ALEX", Profile.characterName?.Text);
        Open(ProfileScreen.GO_TO_THEMES);
        var themes = Screen<ThemesViewController>();
        Assert.Equal(("Meadow", "Meadow"), (themes.themeName.Text, themes.Thumbs[0].title.Text));

        // Changes the language in the settings popup, above the open screen, so that texts already
        // drawn have to follow. Index 1 is Spanish.
        GlobalUIManager
            .Required.ShowPopup(SettingsControllerV2.NAME, GlobalUIManager.Priority.HIGH_PRIORITY)!
            .GetInChildren<SettingsControllerV2>()!
            .ChangeLanguage(1);
        Settle();

        Assert.Equal(Language.Spanish, Localizer.Language);
        Assert.Equal(("Pradera", "Lunares"), (themes.themeName.Text, themes.Thumbs[1].title.Text));
    }

    /// <summary>
    /// Two letters are too few and three are enough. Pip with colour 0 changes the colour alone and
    /// is offered; with colour 1 it equals what is saved and is not.
    /// </summary>
    [Theory]
    [InlineData("ab", 1, false)]
    [InlineData("abc", 1, true)]
    [InlineData("Pip", 0, true)]
    [InlineData("Pip", 1, false)]
    public void ANameIsOfferedForSavingWithinTheLimitsAndOnlyWhenItChangesSomething(
        string alias,
        int colour,
        bool offered
    )
    {
        Open("GoToProfile");
        Open(ProfileScreen.GO_TO_EDIT_ALIAS);
        var editor = Screen<EditUserNameController>();
        Assert.Equal(1, editor.SavedColorIndex);

        editor.inputField.Text = alias;
        editor.SelectNewColor(colour);

        Assert.Equal(offered, editor.SaveOffered);
        // The check marks the saved colour, 1, and not the one just picked. The border tells them
        // apart too: green on the saved colour, orange on another.
        Assert.Equal(colour == 1, editor.ColorButtons[colour].check.SceneObject.Active);
        Assert.Equal(
            colour == 1 ? editor.selectGreenColor : editor.selectOrangeColor,
            editor.colorSelectionBorderImage.Color
        );
    }

    [Fact]
    public void ASpecialAvatarJoinsTheGalleryAtItsPlaceOnceOwnedAndTheArrowsWrapRoundIt()
    {
        Open("GoToProfile");
        Open(ProfileScreen.GO_TO_EDIT_AVATAR);
        var editor = Screen<EditAvatarController>();
        // The gallery also lists ordinary avatars that are not owned, such as 0_1. The special 1_2
        // is left out until it is owned.
        Assert.Equal(["0_0_Avatar", "0_1_Avatar", "1_0_Avatar", "3_0_Avatar"], editor.Gallery);

        // Starts from the first avatar, so one step back has to wrap to the last, and the next
        // step forward returns to the first.
        editor.ChangeAvatar(-1);
        Assert.Equal("3_0_Avatar", EditAvatarController.currentAvatar);
        editor.ChangeAvatar(1);
        Assert.Equal("0_0_Avatar", EditAvatarController.currentAvatar);

        Client.UnlockAvatar("1_2_Avatar");
        Assert.Equal(["0_0_Avatar", "0_1_Avatar", "1_0_Avatar", "1_2_Avatar", "3_0_Avatar"], editor.Gallery);
        // The new tile goes between 1_0 and 3_0, not to the end. The tile's place and the
        // gallery's order have to agree, because the arrows walk through that order.
        Assert.Equal(3, editor.Tile("1_2_Avatar")!.SceneObject.SiblingIndex);
        Assert.True(editor.Tile("1_2_Avatar")!.IsAvailable);
        editor.SelectNewAvatar("1_0_Avatar");
        editor.ChangeAvatar(1);
        Assert.Equal("1_2_Avatar", EditAvatarController.currentAvatar);
    }

    [Fact]
    public void APendingAvatarSurvivesATripToTheRoadmapButNotOneToTheShop()
    {
        Open("GoToProfile");
        Open(ProfileScreen.GO_TO_EDIT_AVATAR);
        var editor = Screen<EditAvatarController>();
        editor.SelectNewAvatar("0_1_Avatar");
        editor.SelectNewColor(1);

        // The roadmap counts as a detour within the profile, so the unsaved avatar and colour are
        // still there on return.
        editor.GoToRoadmap();
        Open(Navigator.BACK);
        Assert.True(editor.SceneObject.IsActiveInScene);
        Assert.Equal(("0_1_Avatar", 1), (EditAvatarController.currentAvatar, editor.CurrentColorIndex));

        // The shop is another area: going there drops the unsaved choice, and the editor comes
        // back with the saved avatar and colour 0.
        editor.JumpToShopBoxesSection();
        Open(Navigator.BACK);
        Assert.True(editor.SceneObject.IsActiveInScene);
        Assert.Equal(("0_0_Avatar", 0), (EditAvatarController.currentAvatar, editor.CurrentColorIndex));
    }

    [Fact]
    public void TheArrowsStopAtTheStripsEndsWaitForThePreviewAndAnUnchosenPreviewIsUndoneOnReturn()
    {
        Open("GoToProfile");
        Open(ProfileScreen.GO_TO_THEMES);
        var themes = Screen<ThemesViewController>();
        Assert.Equal((false, true), (themes.leftButton.Interactable, themes.rightButton.Interactable));
        // The theme on show is already the selected one, so there is nothing to select.
        Assert.False(themes.selectButton.Interactable);

        // The second step comes while the first preview is still loading and is ignored. Had it
        // counted, the strip would be back at theme 0.
        themes.ChangePreviewTheme(1);
        themes.ChangePreviewTheme(-1);
        Settle();
        // The first number is the theme's ID and the second its place in the strip; they differ
        // because only the owned themes 0 and 5 are listed.
        Assert.Equal((5, 1), (themes.currentPreviewTheme, themes.CurrentPreviewThemeIndex));
        Assert.Equal((true, false), (themes.leftButton.Interactable, themes.rightButton.Interactable));
        Assert.True(themes.selectButton.Interactable);

        Open(Navigator.BACK);
        Open(ProfileScreen.GO_TO_THEMES);
        // Theme 5 was shown but never selected, so coming back starts again from the selected
        // theme, 0.
        Assert.Equal((0, 0), (themes.currentPreviewTheme, themes.CurrentPreviewThemeIndex));
        Assert.Equal((false, true), (themes.leftButton.Interactable, themes.rightButton.Interactable));
        Assert.True(themes.Thumbs[0].selectedFrame.SceneObject.Active);
    }

    /// <summary>
    /// Leagues begin at levels 2, 10 and 20. Level 15 has reached 10 but not 20, which gives
    /// silver; level 20 counts as reached; level 1 is below them all.
    /// </summary>
    [Theory]
    [InlineData(1, "NO_LEAGUE")]
    [InlineData(15, "league_silver")]
    [InlineData(20, "league_gold")]
    public void TheLeagueIsTheLastWhoseFirstLevelIsReached(int level, string icon)
    {
        KeyValuePair<string, LeagueLevelData>[] leagues =
        [
            new("2", League("league_bronze")),
            new("10", League("league_silver")),
            new("20", League("league_gold")),
        ];
        Assert.Equal(icon, UserProfileController.LeagueIconOf(level, leagues));
    }

    private static LeagueLevelData League(string icon) => new(new JObject { ["league"] = "L", ["icon"] = icon });

    /// <summary>
    /// Sends the event and lets its requests finish, then gives the transition a second. The last
    /// Settle covers requests that were started during that second.
    /// </summary>
    private void Open(string eventName)
    {
        UIEvents.Send(eventName);
        Settle();
        Seconds(1);
        Settle();
    }

    private void DismissPopups()
    {
        // Loops over a copy, because hiding a popup can change the list of visible ones.
        foreach (var popup in Popups.Visible.ToList())
            popup.Hide();
        Seconds(1);
    }

    /// <summary>
    /// Built for each request, since it carries the signed-in player's own public ID. The numbers
    /// here are the ones that the first test expects on the screen.
    /// </summary>
    private JObject Info() =>
        JObject.Parse(
            $$"""
            {"alias": "Pip", "public_player_id": "{{Client.PublicPlayerID}}", "level": 7, "experience": 10,
             "alias_color": "#FFFFFF", "avatar": "0_0_Avatar", "avatar_color": "#5B8DEF", "ranking_title": "",
             "charID": 0, "skinID": 0, "wins": 12, "bruzzers_unlocked": 3, "fast_laps": 4,
             "grandmaster": 0, "master": 0, "champion": 2, "theme": 5}
            """
        );
}

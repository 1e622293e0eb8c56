/*
 * Covers both settings panels: language, sound, quality and account deletion. The constructor
 * registers two empty scenes, signs in and records the name of each scene change in
 * `loadedScenes`, which is how tests notice a fresh sign-in. `Open` shows the
 * `SettingsControllerV2` panel, and one test opens the `SettingsController` panel itself.
 * Confirmations are answered through the buttons of the popup they raise.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

public sealed class SettingsTests : BackendTest
{
    private readonly List<string> loadedScenes = [];

    public SettingsTests()
    {
        GameContent.Register();
        // Empty builders are enough, since the tests ask whether these scenes were loaded and not
        // what is in them.
        SceneLoader.Register(StartupScenes.SPLASH, _ => { });
        SceneLoader.Register(StartupScenes.INTRO, _ => { });
        CoreObjects.Ensure();
        Spawn(new LobbyManager());
        SceneLoader.Changing += loadedScenes.Add;
        Assert.True(SignIn());
        Frames();
    }

    public override void Dispose()
    {
        // The event belongs to the type and outlives the test, so the handler is taken off before
        // the base class tears the rest down.
        SceneLoader.Changing -= loadedScenes.Add;
        base.Dispose();
    }

    /// <summary>
    /// The list has two languages, so a step of -1 or 1 from English reaches Spanish, and one more
    /// step from Spanish wraps to English. Direction 0 makes no step and shows how a saved name
    /// outside the list is read.
    /// </summary>
    [Theory]
    [InlineData("English", -1, "Spanish")]
    [InlineData("English", 1, "Spanish")]
    [InlineData("Spanish", 1, "English")]
    [InlineData("French", 0, "English")]
    [InlineData("", 0, "English")]
    public void TheLanguageStepsRoundTheListAndAnUnknownOneIsEnglish(string saved, int direction, string shown)
    {
        // Saved before opening, because the panel takes its language from here.
        Preferences.SetString(SettingsControllerV2.LANGUAGE_PREF, saved);
        var settings = Open();

        if (direction != 0)
            settings.ChangeLanguage(direction);

        Assert.Equal(shown, settings.CurrentLanguage);
        Assert.Equal(Localizer.Translate("ui/global/language_" + shown), settings.languageText.Text);
    }

    [Fact]
    public void WithTheBackEndDownTheLanguageStillChangesAndIsAnnouncedOnceAfterTheAnswer()
    {
        var settings = Open();
        List<string> announced = [];
        SettingsControllerV2.OnLanguageUpdated += announced.Add;
        Server.Answer = _ => new HttpReply(500, "{}");

        settings.ChangeLanguage(1);
        // The announcement waits for the answer, even a failed one. Listeners get the culture
        // name, while the preference keeps the language's plain name.
        Assert.Empty(announced);
        Settle();

        Assert.Equal([Language.Spanish.CultureName], announced);
        Assert.Equal(Language.Spanish, Localizer.Language);
        Assert.Equal("Spanish", Preferences.GetString(SettingsControllerV2.LANGUAGE_PREF));
    }

    [Fact]
    public void SoundSwitchedOffAndBackOnAtOnceEndsOn()
    {
        var settings = Open();

        // The second press comes 0.1 seconds after the first, and the last one wins. The lone
        // switch-off at the end shows that sound is not simply stuck on.
        settings.ToggleSound(false);
        Seconds(0.1f);
        settings.ToggleSound(true);
        Seconds(0.5f);

        Assert.True(Client.SFXOn);
        Assert.Equal(1, Preferences.GetInt(SettingsControllerV2.SFX_PREF));
        settings.ToggleSound(false);
        Seconds(0.5f);
        Assert.False(Client.SFXOn);
    }

    [Fact]
    public void AutomaticQualityThatKeepsTheGraphicsLevelClosesWithoutAQuestion()
    {
        var quality = GameQualityManager.Required;
        quality.AutoQuality = false;
        // Set to the level that automatic mode would pick, so turning it on changes the flag but
        // not the graphics, and there is nothing to confirm.
        quality.GraphicsQuality = quality.GetGraphicsAutoQualityLevel();
        var settings = Open();

        settings.ToggleAutomaticQuality(true);
        settings.CloseButtonPressed();
        Seconds(1);

        Assert.True(quality.AutoQuality);
        Assert.True(settings.IsDestroyed);
    }

    [Fact]
    public void ACancelledGraphicsChangeGoesBackAndAConfirmedOneSignsInAgainLater()
    {
        var quality = GameQualityManager.Required;
        quality.AutoQuality = false;
        var before = (quality.AutoQuality, quality.GraphicsQuality, quality.EffectsQuality);
        var settings = Open();

        settings.ChangeGraphicsQuality(1);
        settings.CloseButtonPressed();
        Seconds(0.5f);
        // Button1 cancels: the pending choice returns to the starting values and the panel stays
        // open. Button2, further down, confirms.
        Driver.Click("Button1");
        Seconds(1);
        Assert.Equal(before, settings.PendingQuality);
        Assert.False(settings.IsDestroyed);

        settings.ChangeGraphicsQuality(1);
        var chosen = settings.PendingQuality;
        settings.CloseButtonPressed();
        Seconds(0.5f);
        Driver.Click("Button2");
        Seconds(1);
        Assert.Equal(chosen, (quality.AutoQuality, quality.GraphicsQuality, quality.EffectsQuality));
        Assert.Equal(chosen, settings.PendingQuality);
        // One second after confirming, the settings are applied but the intro has not been loaded.
        // It follows within the next 2.5 seconds.
        Assert.DoesNotContain(StartupScenes.INTRO, loadedScenes);
        Seconds(2.5f);
        Assert.Contains(StartupScenes.INTRO, loadedScenes);
    }

    [Fact]
    public void DeletingTheAccountForgetsThePlayerAndSignsInAfresh()
    {
        // Stored by hand so that there is a guest id for the deletion to remove.
        Preferences.SetString(SignInPreferences.GUEST_ID, GUEST_KEY);
        var settings = Open();

        settings.OpenDeleteAccountPopUp();
        Seconds(0.5f);
        Driver.Click("Button2");
        Settle();
        Frames(2);

        Assert.Single(Server.Received, request => request.Path.Contains("disable-account"));
        Assert.False(Preferences.Has(SignInPreferences.GUEST_ID));
        Assert.Equal("", Client.APIAccessToken);
        Assert.Contains(StartupScenes.SPLASH, loadedScenes);
    }

    [Fact]
    public void ThePanelsSoundPressedTwiceAtOnceStaysOnAndItsLanguageIsAnnouncedWithoutWaiting()
    {
        Client.SFXOn = true;
        var panel = GlobalUIManager
            .Required.ShowPopup(SettingsController.NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY)!
            .Require<SettingsController>();
        Seconds(0.5f);
        var announced = 0;
        SettingsController.OnLanguageUpdated += () => announced++;

        // On this panel button 1 is the sound and button 2 the language. The text changes with the
        // press, and the language is announced before any time passes, unlike on the other panel.
        panel.OnSettingButtonPressed(1);
        Assert.Equal(Localizer.Translate(SettingsController.SFX_OFF_TERM), panel.soundText.Text);
        Seconds(0.1f);
        panel.OnSettingButtonPressed(1);
        Seconds(0.5f);
        panel.OnSettingButtonPressed(2);

        Assert.True(Client.SFXOn);
        Assert.Equal(Localizer.Translate(SettingsController.SFX_ON_TERM), panel.soundText.Text);
        Assert.Equal((1, Language.Spanish), (announced, Localizer.Language));
    }

    private SettingsControllerV2 Open()
    {
        var popup = GlobalUIManager.Required.ShowPopup(
            SettingsControllerV2.NAME,
            GlobalUIManager.Priority.MEDIUM_PRIORITY
        )!;
        Seconds(0.5f);
        return popup.Require<SettingsControllerV2>();
    }
}

using Tumbleroo.Content;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests.Startup;

/// <summary>The real start-up scenes against listeners that answer as they are told.</summary>
public abstract class StartupTest : SceneTest
{
    protected StartupTest()
    {
        GameContent.Register();
        Services = new ScriptedServices(DownloadableContent.Publish);

        // The start-up ends in the menu, which draws the avatar and the track's rewards: these have pictures.
        Services.Login.With("player_customization.avatar", "0_0_Avatar");
        var track = Enumerable
            .Range(1, 3)
            .Select(level => new JProperty($"{level}", Json.Parse("{rewards: {gold: 50}, milestones: []}")));
        Services.Login.With("roadmap", new JObject(track));
        Deployment.Current = new Deployment(Services.Address, "authorization")
        {
            FallbackRouter = Services.Address + "spare/android",
        };
    }

    protected ScriptedServices Services { get; }

    public override void Dispose()
    {
        Services.Dispose();
        base.Dispose();
    }

    protected static void SaveChoice(bool isGuest)
    {
        Preferences.SetInt(SignInPreferences.CLOUD_SAVING, isGuest ? 0 : 1);
        Preferences.SetString(SignInPreferences.GUEST_ID, ScriptedServices.GUEST_KEY);
    }

    protected void Start()
    {
        SceneLoader.Load(StartupScenes.INTRO);
        Frames();
    }

    protected void StartAsGuest()
    {
        SaveChoice(isGuest: true);
        Start();
    }

    protected void Expect(string term) => Driver.Expect(Localizer.Translate(term));

    /// <summary>Waits for the popup with that text, presses one of its buttons and lets it close.</summary>
    protected void Answer(string term, string button = "Button1")
    {
        Expect(term);
        var popup = Popups.LastShown!;
        Driver.Click(UIQueries.Find(button).Last());
        Until(() => popup.IsDestroyed || App.IsQuitRequested);
    }

    protected void ReachMainMenu() => Until(() => SceneLoader.Current.Name == StartupScenes.MAIN_MENU);
}

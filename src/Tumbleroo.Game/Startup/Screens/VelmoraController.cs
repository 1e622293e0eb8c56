/*
 * Runs the splash as two parallel strands: the logo animation, and a routine that loads the client
 * scene in the background. They meet in animationEnded, which the animation's timer sets and the
 * routine waits for, so the scene appears only when both are done. In benchmark mode the server
 * scene is loaded instead and neither strand starts. Saved sound levels are applied on creation,
 * before the logo's sound can play.
 */
namespace Tumbleroo.Startup;

/// <summary>The splash: shows the maker's logo while the services start and the intro scene is built.</summary>
public sealed class VelmoraController : Component
{
    private const float SOUND_DELAY = 0.3f;

    public required Image darkScreen;
    public required UIRect logo;
    public required float timeFadingDarkScreen;
    public required float timeToGoToNextScreen;
    public required float timeToStartAnimatingLogo;
    public required float timeScalingLogo;
    public float scalingOvershot = 1.1f;
    public required string serverSceneName;
    public required string clientSceneName;
    public required AudioMixer generalAudioMixer;

    /// <summary>A log viewer for development builds.</summary>
    public ITemplate<ISceneNode>? reporter;
    public ITemplate<ISceneNode>? loopTestModeManager;

    private bool animationEnded;

    public void InitLoopTestMode() => loopTestModeManager?.Instantiate();

    protected override void OnCreate()
    {
        ApplySavedLevel("Audio_Music", "MusicVolume");
        ApplySavedLevel("Audio_SFX", "SFXVolume");
        // The interface sounds have no setting of their own and follow the one for effects.
        ApplySavedLevel("Audio_SFX", "UIVolume");
    }

    protected override void OnStart()
    {
        GC.Collect();
        if (GlobalResources.Instance is { dedicatedBenchmarkMode: true })
        {
            SceneLoader.Load(serverSceneName);
            // Leaves before the language, the logo and the client scene are touched.
            return;
        }
        if (App.IsDevelopmentBuild)
            reporter?.Instantiate();

        // A device language the game does not know falls back to English.
        var language = Language.All.FirstOrDefault(known => known.Code == Device.SystemLanguage) ?? Language.English;
        Log.Info($"SET LANGUAGE TO: {language.Name}");
        Localizer.SetLanguage(language.Name);
        StartRoutine(LoadNextScreen());
        AnimateLogo();
    }

    /// <summary>
    /// Treats the saved number as a switch: 1 gives 0 decibels, the unchanged level, and 0 gives
    /// silence. Without a saved value the mixer keeps its own level.
    /// </summary>
    private void ApplySavedLevel(string key, string parameter)
    {
        if (Preferences.Has(key))
            generalAudioMixer.SetFloat(parameter, Preferences.GetInt(key) > 0 ? 0 : AudioMixer.SILENT_DECIBELS);
    }

    private void AnimateLogo()
    {
        darkScreen.SceneObject.Active = true;
        darkScreen.TweenAlpha(0, timeFadingDarkScreen).InRealTime();
        // Starts from nothing, so the elastic tween can grow the logo to full size once its delay
        // is over.
        logo.LocalScale = Vector3.Zero;
        logo.TweenScale(1, timeScalingLogo)
            .Eased(Eases.OutElastic(scalingOvershot))
            .After(timeToStartAnimatingLogo)
            .InRealTime();
        Delay.Call(SOUND_DELAY, this.Require<AudioSource>().Play, this);
        Delay.Call(timeToGoToNextScreen, () => animationEnded = true, this);
    }

    private IEnumerator<Wait> LoadNextScreen()
    {
        yield return Wait.NextFrame;
        // Later steps read the router addresses through Deployment.Required, so the client scene
        // must not start before a deployment is set.
        yield return Wait.Until(() => Deployment.Current is not null);
        // Activation is held back so that a quick load cannot cut the logo short.
        var asyncOperation = SceneLoader.LoadInBackground(clientSceneName, allowActivation: false);
        yield return Wait.Until(() => animationEnded && asyncOperation.Progress >= SceneLoad.READY);
        // The screen is fully dark before the new scene is let in, which hides the switch.
        yield return Wait.For(darkScreen.TweenAlpha(1, timeFadingDarkScreen).InRealTime());
        asyncOperation.AllowActivation = true;
    }
}

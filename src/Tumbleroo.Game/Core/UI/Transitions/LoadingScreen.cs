namespace Tumbleroo.UI.Transitions;

/// <summary>The cover that hides a change of scene. It fades in real time and takes the music and effects with it.</summary>
public sealed class LoadingScreen : Singleton<LoadingScreen>
{
    public required Image splashImage;
    public required UIGroup loadingGroup;
    public required AudioMixer generalAudioMixer;
    public float timeToFade = 0.5f;

    private OnTransitionEndedDelegate? onTransitionEnded;
    private Tween? currentTween;
    private bool wasAsked;

    /// <param name="finishedOnItsOwn">False when another transition cut it short.</param>
    public delegate void OnTransitionEndedDelegate(bool finishedOnItsOwn);

    public bool IsTransitioning { get; private set; }

    /// <param name="instant">No fade, and the mixer is left alone.</param>
    /// <param name="instantAudio">The sound goes or comes at once, not with the fade.</param>
    public void SetShow(
        bool show,
        bool instant = false,
        bool instantAudio = false,
        OnTransitionEndedDelegate? transitionEndedCallback = null
    )
    {
        Log.Info($"Set show: {show}: {transitionEndedCallback?.GetType().Name}");

        // An interrupted caller may begin another transition, which is then interrupted in its turn.
        while (IsTransitioning)
            EndTransition(finishedOnItsOwn: false);
        (wasAsked, IsTransitioning, onTransitionEnded) = (true, true, transitionEndedCallback);
        currentTween?.Kill();
        if (show)
            SceneObject.Active = true;

        var opacity = show ? 1 : 0;
        if (instant)
        {
            loadingGroup.Alpha = opacity;
            Finish();
            return;
        }

        if (instantAudio)
            SetVolume(1 - opacity);
        currentTween = Tween.Value(this, loadingGroup.Alpha, opacity, timeToFade, Fade).InRealTime().OnComplete(Finish);

        void Fade(float value)
        {
            loadingGroup.Alpha = value;
            if (!instantAudio)
                SetVolume(1 - value);
        }

        void Finish()
        {
            SceneObject.Active = show;
            EndTransition(finishedOnItsOwn: true);
        }
    }

    protected override void OnCreate() => TryBecomeKeptInstance();

    protected override void OnStart()
    {
        RemoteAssetsManager.Instance?.SetSplashScreenSpriteToImage(splashImage);
        if (!wasAsked)
            SceneObject.Active = false;
    }

    private void EndTransition(bool finishedOnItsOwn)
    {
        (var callback, onTransitionEnded, IsTransitioning) = (onTransitionEnded, null, false);
        Guard.Run(() => callback?.Invoke(finishedOnItsOwn));
    }

    /// <summary>A channel that the player has switched off stays as it is.</summary>
    private void SetVolume(float volume)
    {
        if (ClientManager.Instance is not { } player)
            return;
        var decibels = Scalar.Lerp(AudioMixer.SILENT_DECIBELS, 0, volume);
        if (player.MusicOn)
            generalAudioMixer.SetFloat("MusicVolume", decibels);
        if (player.SFXOn)
            generalAudioMixer.SetFloat("SFXVolume", decibels);
    }
}

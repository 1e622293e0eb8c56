namespace Tumbleroo.Core;

/// <summary>The game's own clip, played when the network has no ad. It always counts as watched.</summary>
public sealed class SampleAd : Widget
{
    private const float SECONDS_BEFORE_PLAYING = 0.3f;

    /// <summary>Inactive until it plays.</summary>
    public required AdClip videoPlayer;

    public event Action? OnAdFinished;

    protected override void OnStart()
    {
        AdsManager.FadeMusic(audible: false, 0.2f);
        Delay.Call(SECONDS_BEFORE_PLAYING, () => videoPlayer.Play(_ => Finish()), this);
    }

    private void Finish()
    {
        AdsManager.FadeMusic(audible: true, 0.5f);
        Guard.Run(OnAdFinished);
        SceneObject.Destroy();
    }
}

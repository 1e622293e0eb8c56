namespace Tumbleroo.Core;

/// <summary>
/// One request for a picture on the web: set up by chained calls, then started. Without an image it only fills the
/// cache. Each address is downloaded once and decoded once.
/// </summary>
public sealed partial class Lumenko : Component
{
    private const float SECONDS_UNTIL_REMOVAL = 0.5f;

    private Image? target;
    private string? url;
    private float fadeTime = 1;
    private bool resolutionByQuality = true;
    private Action? onLoadedAction;
    private Action<string>? onErrorAction;
    private Action? onEndAction;

    private Lumenko() { }

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(target))]
    private bool HoldsTarget => target is not null && latestByImage.GetValueOrDefault(target) == this;

    public static Lumenko get()
    {
        // Kept across scenes, because requests of the next scene may be waiting for its download.
        var request = SceneLoader.Current.Add(new Lumenko());
        request.SceneObject.KeepAcrossScenes();
        return request;
    }

    public Lumenko load(string? address) => Setting(ref url, address);

    public Lumenko into(Image image) => Setting(ref target, image);

    public Lumenko setFadeTime(float seconds) => Setting(ref fadeTime, seconds);

    /// <summary>Gives the texture mip levels, so that the graphics level's limit applies to it.</summary>
    public Lumenko withResolutionByQuality(bool value) => Setting(ref resolutionByQuality, value);

    public Lumenko withLoadedAction(Action action) => Setting(ref onLoadedAction, action);

    public Lumenko withErrorAction(Action<string> action) => Setting(ref onErrorAction, action);

    public Lumenko withEndAction(Action action) => Setting(ref onEndAction, action);

    public void start()
    {
        if (target is not null)
            latestByImage[target] = this;

        if (url is null)
            Fail("Url has not been set. Use 'load' funtion to set image url.");
        else if (Normalise(url) is not { } address)
            Fail("Url is not correct.");
        else if (target is not null && loadedSprites.TryGetValue(address, out var sprite))
        {
            target.Sprite = sprite;
            Succeed();
        }
        else if (target is null && CacheContainsDownloadedURL(address))
            Succeed();
        else
            MainThread.When(Fetch(address), fetched => Receive(address, fetched));
    }

    private Lumenko Setting<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private void Receive(string address, Task<PixelTexture> fetched)
    {
        if (target is { IsDestroyed: true })
            End();
        else if (fetched.Exception is { } failure)
            Fail(failure.InnerException!.Message);
        else if (!HoldsTarget)
            Succeed();
        else
        {
            loadedSprites.TryAdd(address, new TextureSprite(address, fetched.Result));
            StartRoutine(FadeIn(target, loadedSprites[address]));
        }
    }

    private IEnumerator<Wait> FadeIn(Image image, Sprite sprite)
    {
        image.Sprite = sprite;

        // An image that is still fading in an earlier picture has not the alpha that it should end with.
        var alpha = alphasAfterFade.GetValueOrDefault(image, image.Alpha);
        alphasAfterFade[image] = alpha;
        for (var elapsed = 0f; elapsed < fadeTime && !image.IsDestroyed; elapsed += Clock.Delta)
        {
            image.Alpha = alpha * elapsed / fadeTime;
            yield return Wait.NextFrame;
        }
        alphasAfterFade.Remove(image);
        image.Alpha = alpha;

        if (image.IsDestroyed)
            End();
        else
            Succeed();
    }

    private void Succeed()
    {
        Guard.Run(onLoadedAction);
        End();
    }

    private void Fail(string error)
    {
        Log.Warning($"Lumenko: {error}");
        Guard.Run(onErrorAction, error);
        End();
    }

    private void End()
    {
        if (HoldsTarget)
            latestByImage.Remove(target);
        Guard.Run(onEndAction);
        Delay.Call(SECONDS_UNTIL_REMOVAL, SceneObject.Destroy, this);
    }
}

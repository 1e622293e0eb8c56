namespace Tumbleroo.Core;

/// <summary>For a test button that shows an ad.</summary>
public sealed class AdsTester : Component
{
    public void ShowAd() => AdsManager.Required.ShowAd("test", () => Log.Info("DONE"), () => Log.Info("FAILED"));
}

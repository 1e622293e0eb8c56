/*
 * Runs one endless routine that waits, then advances the panels gathered at creation. Those with a
 * single sprite are left out, since they have given up their second renderer.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Changes every panel under it at the same moment.</summary>
public sealed class CyberpunkAdsController : Component
{
    public float timeToChangeAds = 1;

    protected override void OnCreate() =>
        StartRoutine(ChangeAds(this.GetAllInChildren<CyberpunkAdPanelController>().FindAll(ad => ad.NumSprites > 1)));

    private IEnumerator<Wait> ChangeAds(List<CyberpunkAdPanelController> animatedAds)
    {
        while (true)
        {
            yield return Wait.Seconds(timeToChangeAds);
            foreach (var ad in animatedAds)
                ad.ActivateNext();
        }
    }
}

/*
 * Initialises the ads and finishes when their manager calls back.
 */
namespace Tumbleroo.Startup;

public sealed class InitAdsStep : IntroLoadingScreenStep
{
    protected override void Execute() =>
        GoogleMobileAdsManager.Required.Initialize(() => FinishStep(StepFinishedStatus.ADS_INITIALIZED));
}

namespace Tumbleroo.Startup;

/// <summary>The place for a tracking permission, which this platform does not ask for.</summary>
public sealed class CheckIOSIDFAIfNeededStep : IntroLoadingScreenStep
{
    protected override void Execute() =>
        MainThreadQueue.Required.QForMainThread(() => FinishStep(StepFinishedStatus.IOS_IDFA_CHECKED));
}

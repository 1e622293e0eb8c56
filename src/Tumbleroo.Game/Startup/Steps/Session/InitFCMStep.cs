/*
 * Starts push messaging and finishes once it is ready, or at once if an earlier run has already
 * set it up.
 */
namespace Tumbleroo.Startup;

public sealed class InitFCMStep : IntroLoadingScreenStep
{
    protected override void Execute()
    {
        Log.Info("INIT FCM");
        var push = FirebaseNotificationController.Required;
        if (push.FcmInitialized)
        {
            Finish();
            return;
        }
        // Set before the start, so a quick initialisation still finds it.
        push.OnFirebaseInitializedCallback = Finish;
        push.StartFCM();
    }

    private void Finish() => FinishStep(StepFinishedStatus.FCM_INITIALIZED);
}

/*
 * Gives the start-up steps their shared frame. The controller calls ExecuteStep with three
 * callbacks, which are stored before the subclass's Execute runs. The step later reports through
 * FinishStep, whose status picks the next step, or through StepFailed, whose error picks the
 * recovery. Work that spans frames goes to Run, which hands the routine to the controller, and
 * popup answers can end in either report.
 */
using static Tumbleroo.Core.DynamicGenericPopup;

namespace Tumbleroo.Startup;

/// <summary>One step of the start-up. It lives as long as one load of the intro scene.</summary>
public abstract partial class IntroLoadingScreenStep
{
    /// <summary>
    /// Null until ExecuteStep, and until then Run, FinishStep and StepFailed do nothing. The
    /// callbacks are not cleared afterwards, so a late answer still reaches the controller, which
    /// has to check whether it is destroyed.
    /// </summary>
    private Action<IEnumerator<Wait>>? startCoroutineAux;
    private OnStepFinishedDelegate? onStepFinished;
    private OnStepFailedDelegate? onStepFailed;

    public delegate void OnStepFinishedDelegate(StepFinishedStatus status);

    public delegate void OnStepFailedDelegate(StepError stepError);

    /// <summary>Where the bar goes as the step begins.</summary>
    public virtual IntroScreenLoadingBar.LoadingStep LoadingBarStep => IntroScreenLoadingBar.LoadingStep.None;

    protected static ClientManager Client => ClientManager.Required;
    protected static APIClientManager Api => APIClientManager.Required;

    /// <summary>
    /// Stores the callbacks first because Execute may finish the step before it returns. The next
    /// step then starts inside this very call.
    /// </summary>
    public void ExecuteStep(
        Action<IEnumerator<Wait>> startCoroutineAux,
        OnStepFinishedDelegate onStepFinished,
        OnStepFailedDelegate onStepFailed
    )
    {
        (this.startCoroutineAux, this.onStepFinished, this.onStepFailed) = (
            startCoroutineAux,
            onStepFinished,
            onStepFailed
        );
        Log.Info($"Executing loading step: {GetType().Name}");
        Execute();
    }

    /// <summary>
    /// Runs for the steps in the table whether or not they were executed, and twice when the
    /// controller reloads the scene. An override must therefore bear early and repeated calls.
    /// </summary>
    public virtual void RemoveSubscriptions() { }

    /// <summary>A question that Back does not close.</summary>
    protected static void Ask(
        PopupConfig question,
        GlobalUIManager.Priority priority = GlobalUIManager.Priority.HIGH_PRIORITY
    ) =>
        GlobalUIManager.Required.ShowGenericPopup(
            question with
            {
                backAction = PopupBackButtonAction.DO_NOT_DISMISS,
            },
            priority
        );

    protected static PopupButton Answer(string term, Action chosen) =>
        new(new PopupText(term), onButtonPressed: chosen);

    protected abstract void Execute();

    /// <summary>The routine ends with the intro scene.</summary>
    protected void Run(IEnumerator<Wait> steps) => startCoroutineAux?.Invoke(steps);

    protected void FinishStep(StepFinishedStatus status) => onStepFinished?.Invoke(status);

    protected void StepFailed(StepError stepError) => onStepFailed?.Invoke(stepError);

    protected void Fail(StepError.ActionType recovery) => StepFailed(new StepError(recovery));

    /// <summary>
    /// The controller shows the worded message and keeps the recovery, a scene reload by default,
    /// as the popup's follow-up.
    /// </summary>
    protected void Fail(string term, StepError.ActionType recovery = StepError.ActionType.RELOAD_SCENE) =>
        StepFailed(new StringStepError(recovery, term));

    /// <summary>The question after a platform has refused the player: leave, or choose again.</summary>
    protected PopupConfig PlatformRefusal() =>
        new()
        {
            title = new("ui/error/error_has_occured"),
            content = new("ui/error/login_platform", processGlobalParameters: true),
            button1 = Answer("ui/error/wrong_guest_token_button_exit", () => Fail(StepError.ActionType.QUIT_GAME)),
            button2 = Answer("ui/reward/continue", () => Fail(StepError.ActionType.RESTART_LOGIN)),
        };
}

namespace Tumbleroo.Startup;

public abstract partial class IntroLoadingScreenStep
{
    /// <summary>A failure whose recovery runs at once, with no popup.</summary>
    public record StepError(StepError.ActionType actionType)
    {
        public enum ActionType
        {
            NONE,
            QUIT_GAME,
            RELOAD_SCENE,
            RESTART_LOGIN,
            RESTART_LOGIN_NON_GUEST,
        }
    }

    /// <param name="errorMessageTerm">Without its "/content" or "/button".</param>
    public sealed record StringStepError(StepError.ActionType actionType, string errorMessageTerm)
        : StepError(actionType);

    public sealed record PredefinedStepError(StepError.ActionType actionType, ErrorManager.ErrorCode errorCode)
        : StepError(actionType);
}

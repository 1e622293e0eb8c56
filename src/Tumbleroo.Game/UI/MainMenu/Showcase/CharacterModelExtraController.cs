/*
 * Turns requests such as presenting, dozing, results and gestures into animator triggers, and
 * keeps the eyes and props in step with them. Each request sets its trigger here and then calls
 * SetEyes, SetBlinking or SetSubObjectsEnabled, which do the drawing. The animator is driven by
 * name, so the constants must match the parameters, states and clips of its controller.
 */
namespace Tumbleroo.UI.MainMenu;

/// <summary>Runs a showcased model: what its animator plays, its eyes, and the props that it puts away for some animations.</summary>
public sealed partial class CharacterModelExtraController : Component
{
    public const string PRESENTATION_ANIMATION_TRIGGER = "Presentation";
    public const string PRESENTATION_ANIMATION_FORCE_IDLE_TRIGGER = "ForcePresentationIdle";
    public const string AFK_ANIMATION_TRIGGER = "StandBy";
    public const string RESULTS_POSITION_PARAM = "ResultsPosition";
    public const string RESULTS_ANIMATION_TRIGGER = "ResultsAnimation";
    public const string GESTURE_ANIMATION_NAME = "PlaceholderGesture";
    public const string GESTURE_LOOP_TRIGGER = "PlayGestureLoop";
    public const string GESTURE_ONE_SHOT_TRIGGER = "PlayGestureOneShot";
    public const string PRESENTATION_IDLE_ANIMATION_STATE = "IntroLoop";

    public required Animator animator;
    /// <summary>
    /// These three flags choose, for each outcome, whether the props stay out during the results
    /// animation.
    /// </summary>
    public bool extrasOnVictoryEnabled;
    public bool extrasOnSubVictoryEnabled;
    public bool extrasOnDefeatEnabled;

    private bool isConnected = true;

    public static EyeType GetEyeTypeByResultsAnimType(ResultsAnimType type) =>
        type switch
        {
            ResultsAnimType.VICTORY => EyeType.VICTORY_EYES,
            ResultsAnimType.SUBVICTORY => EyeType.SUBVICTORY_EYES,
            _ => EyeType.LOSE_EYES,
        };

    /// <summary>A teammate who is away dozes off.</summary>
    public void SetConnectionState(bool connected, bool instantIdle)
    {
        // A trigger waits until a transition uses it, so a leftover one for the opposite state
        // could fire later and undo this change.
        animator.ResetTrigger(connected ? AFK_ANIMATION_TRIGGER : PRESENTATION_ANIMATION_TRIGGER);
        animator.SetTrigger(connected ? PresentationTrigger(instantIdle) : AFK_ANIMATION_TRIGGER);
        // The trigger is set even on an inactive model, but its eyes wait, since OnEnable opens
        // them and starts the blink. A model that is already blinking is awake and needs no second
        // start.
        if (!SceneObject.IsActiveInScene || (connected && IsBlinking))
            return;
        // Blinking changes first because a routine stopped halfway leaves the eyes shut; SetEyes
        // then draws the right look.
        SetBlinking(connected);
        SetEyes(connected ? EyeType.OPEN_EYES : EyeType.CLOSED_EYES);
        SetSubObjectsEnabled(connected, animate: true);
    }

    public void SwitchConnectionState() => SetConnectionState(isConnected = !isConnected, instantIdle: false);

    public void SetPresentationAnimation(bool instantIdle)
    {
        // A model already in the idle loop is left there, so that repeated calls do not replay its
        // entrance.
        if (animator.IsIn(PRESENTATION_IDLE_ANIMATION_STATE))
            return;
        SetSubObjectsEnabled(true, animate: false);
        animator.SetTrigger(PresentationTrigger(instantIdle));
    }

    public void SetResultsAnimation(ResultsAnimType type, int position)
    {
        animator.SetInt(RESULTS_POSITION_PARAM, position);
        animator.SetTrigger(RESULTS_ANIMATION_TRIGGER);
        var keepsExtras = type switch
        {
            ResultsAnimType.VICTORY => extrasOnVictoryEnabled,
            ResultsAnimType.SUBVICTORY => extrasOnSubVictoryEnabled,
            _ => extrasOnDefeatEnabled,
        };
        // Props are put away at once here, but never brought out: with the flag set they stay as
        // they were.
        if (!keepsExtras)
            SetSubObjectsEnabled(false, animate: false);
        SetEyes(GetEyeTypeByResultsAnimType(type));
    }

    public void SetGestureAnimation(int gestureID, bool loop)
    {
        // The number may come from a teammate.
        if (!GlobalResources.Required.gestures.catalog.TryGetValue(gestureID, out var clip))
            return;
        // Both gesture triggers lead to the placeholder clip, so the real clip must take its place
        // before either is set.
        animator.ReplaceClip(GESTURE_ANIMATION_NAME, clip);
        animator.SetTrigger(loop ? GESTURE_LOOP_TRIGGER : GESTURE_ONE_SHOT_TRIGGER);
    }

    private static string PresentationTrigger(bool instantIdle) =>
        instantIdle ? PRESENTATION_ANIMATION_FORCE_IDLE_TRIGGER : PRESENTATION_ANIMATION_TRIGGER;
}

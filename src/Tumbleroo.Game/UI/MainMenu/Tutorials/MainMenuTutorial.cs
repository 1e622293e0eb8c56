using static Tumbleroo.UI.MainMenu.MainMenuTutorialsController;

namespace Tumbleroo.UI.MainMenu;

/// <summary>
/// One guided step of the menu: an overlay that may darken the screen, speak through Coach Babu's bubble, point a hand
/// at an element and lift it above the overlay, and that ends when the player presses that element or touches the
/// screen. Each step is a fresh copy of its template, used once: it destroys itself and then calls back.
/// </summary>
public sealed partial class MainMenuTutorial : Component
{
    public const string START_TRIGGER = "Start";
    public const string CLOSE_TRIGGER = "Close";
    public const string TRIGGER_INVITATIONS_EVENT = "DoTriggerInvitations";
    public const float SKIP_BUTTON_DELAY = 0.5f;

    /// <summary>How a step ends.</summary>
    public enum HideTutorialType
    {
        TARGET_BUTTON_PRESSED = 0,
        SCREEN_TOUCHED = 1,
    }

    /// <summary>The full-screen dimmer, hidden in the template.</summary>
    public required ISceneNode darkScreen;

    /// <summary>The pointing hand, which follows its target through this constraint.</summary>
    public required ParentConstraint handObject;

    /// <summary>How far the hand's picture bobs to and fro along its length, about where it rests.</summary>
    public float handBob;
    public required TutorialDialog messageObject;
    public required Image babuImage;

    /// <summary>The bubble's text; its parameters are the bubble's named values.</summary>
    public required Label localize;

    /// <summary>Switched off and on over a few frames, so that the bubble settles around a text that changed.</summary>
    public Component? layoutElement;
    public required ISceneNode additionalMessageObject;
    public required Label additionalLocalize;
    public required Image additionalImage;

    /// <summary>Says that a touch anywhere goes on, once it does.</summary>
    public required ISceneNode nextStepText;

    /// <summary>Covers the whole overlay, so that nothing but the lifted element is touched behind it.</summary>
    public required Button tutorialOverlayHideButton;
    public required Button skipButton;
    public required Animator animator;
    public AudioSource? audioSource;
    public float timeToShowDialog = 0.25f;
    public float delayToAllowDismissing = 0.8f;
    public float timeToDestroyAfterHidden = 0.35f;

    private TutorialSettings settings;
    private MainMenuTutorialType currentTutorialType;
    private Button? dismissingButton;
    private bool isHiding;
    private bool dialogShown;

    /// <summary>Runs once, in the frame the overlay is destroyed.</summary>
    public event Action? OnHidden;

    /// <summary>
    /// Runs once, as the step starts to hide: what its end means is kept here, before the cover has faded, so that a
    /// game closed in that moment does not find the step still to do.
    /// </summary>
    public event Action? OnHiding;

    public TutorialSettings Settings => settings;

    public MainMenuTutorialType TutorialType => currentTutorialType;

    /// <summary>The button the player must press: the one on the target element.</summary>
    public Button? TargetUIButton =>
        settings.targetElement is { targetElement: { IsDestroyed: false } element } ? element.Get<Button>() : null;

    public bool HasMessage => settings.message is not null;

    /// <summary>The target, or its first child when that is to be lit in its place.</summary>
    public UIRect? ElementToHighlight =>
        settings.targetElement is not { } target ? null
        : target.highlightFirstChild && target.targetElement.SceneObject.Children.Count > 0
            ? target.targetElement.SceneObject.Children[0].Transform as UIRect ?? target.targetElement
        : target.targetElement;

    /// <summary>Whether a touch may end the step yet.</summary>
    public bool IsDismissible { get; private set; }

    public void Setup(TutorialSettings tutorialSettings, MainMenuTutorialType tutorialType)
    {
        (settings, currentTutorialType) = (tutorialSettings, tutorialType);
        SceneObject.Active = true;
        skipButton.SceneObject.Active = false;
        if (handObject.SceneObject.Children.Count > 0)
            handHome = handObject.SceneObject.Children[0].AsRect().AnchoredPosition;
        Delay.Call(SKIP_BUTTON_DELAY, () => skipButton.SceneObject.Active = settings.skipButton && !isHiding, this);
        if (settings.message is { } message)
            PrepareBubble(message);

        if (settings.hideTutorialType == HideTutorialType.TARGET_BUTTON_PRESSED)
        {
            TargetUIButton?.Enabled = false;
            if (settings.targetElement is { updateParentLayoutGroup: true })
                ElementToHighlight?.GetInParents<LayoutGroup>()?.UIRect.RebuildLayout();
        }
        ButtonBlocker.Instance?.LockWithKey(this);
    }

    public void Show(Action? onHidden)
    {
        OnHidden += onHidden;
        if (settings.showDarkScreen)
            darkScreen.SceneObject.Active = true;
        if (settings.message is not null)
            Delay.Call(timeToShowDialog, ShowBubble, this);
        if (settings.targetElement is { } target)
        {
            if (target.handSettings is { } hand)
                PlaceHand(hand);
            if (target.highlightTargetElement)
                StartRoutine(Highlight());
        }
        Delay.Call(delayToAllowDismissing, ArmDismissal, this);
        animator.SetTrigger(START_TRIGGER);
        if (settings.ftueEvent.Length > 0)
            AnalysisEventManager.Instance?.SendFTUEEvent(settings.ftueEvent);
    }

    public void Hide()
    {
        if (isHiding || IsDestroyed)
            return;
        isHiding = true;
        var hiding = OnHiding;
        OnHiding = null;
        hiding?.Invoke();
        handObject.constraintActive = false;

        // The skip goes with the step at once: pressed while the cover fades, it would cut what the step led to.
        skipButton.SceneObject.Active = false;
        animator.SetTrigger(CLOSE_TRIGGER);
        dismissingButton?.Clicked -= Hide;
        dismissingButton = null;

        // Hidden before it could be dismissed, as by a skip, it must not leave its target dead.
        if (settings.hideTutorialType == HideTutorialType.TARGET_BUTTON_PRESSED && TargetUIButton is { } target)
            target.Enabled = true;
        ButtonBlocker.Instance?.UnlockWithKey(this);
        Unlift();
        if (dialogShown)
            messageObject.HideDialog(null);
        Delay.Call(
            timeToDestroyAfterHidden,
            () =>
            {
                SceneObject.Destroy();
                var hidden = OnHidden;
                OnHidden = null;
                hidden?.Invoke();
            },
            this
        );
        if (settings.ftueEventOnClosed.Length > 0)
            AnalysisEventManager.Instance?.SendFTUEEvent(settings.ftueEventOnClosed);
    }

    protected override void OnDestroy()
    {
        // A step that goes with its scene before it was dismissed gives its locks back all the same, and leaves
        // nothing on a button that may outlive it.
        ButtonBlocker.Instance?.UnlockWithKey(this);
        dismissingButton?.Clicked -= Hide;
        if (!isHiding)
        {
            if (TargetUIButton is { } target)
                target.Enabled = true;
            Unlift();
        }
        if (settings.doTriggerInvitationsOnDestroy)
            UIEvents.Send(TRIGGER_INVITATIONS_EVENT);
    }

    private void PrepareBubble(MessageSettings message)
    {
        localize.Term = message.messageTerm;
        foreach (var parameter in message.parameters ?? [])
            localize.Parameters.SetMarkup(parameter.parameterName, parameter.parameterValue);
        if (message.messageYPosition != 0)
        {
            var rect = messageObject.UIRect;
            rect.LocalPosition = new Vector3(rect.LocalPosition.X, message.messageYPosition, 0);
        }
        if (message.messageXPosition != 0)
        {
            var rect = messageObject.UIRect;
            rect.LocalPosition = rect.LocalPosition with { X = message.messageXPosition };
        }
        bubbleHome = messageObject.UIRect.AnchoredPosition;
        (guideSize, guideGap) = (babuImage.UIRect.Size, messageObject.Get<StackLayout>()?.Spacing ?? 0);
        paperWidth = messageObject.verticalLayoutGroup.UIRect.Width;
        if (message.babuSprite is { } sprite)
            babuImage.Sprite = sprite;
        if (layoutElement is not null)
            StartRoutine(Relayout(layoutElement));
        if (message.additionalImage is { } picture)
        {
            additionalImage.SceneObject.Active = true;
            additionalImage.Sprite = picture;
            additionalImage.UIRect.SetSize(UIAxis.Vertical, message.additionalImageHeight);
        }
        if (!string.IsNullOrEmpty(message.additionalMessageTerm))
        {
            additionalMessageObject.SceneObject.Active = true;
            additionalLocalize.Term = message.additionalMessageTerm;
        }
    }

    private IEnumerator<Wait> Relayout(Component layout)
    {
        while (!messageObject.SceneObject.IsActiveInScene)
            yield return Wait.NextFrame;
        layout.Enabled = false;
        for (var frame = 0; frame < 3; frame++)
        {
            yield return Wait.NextFrame;
            layout.Enabled = frame % 2 == 0;
        }
    }

    private void ShowBubble()
    {
        audioSource?.Play();
        messageObject.ShowDialog();
        dialogShown = true;
    }

    private void ArmDismissal()
    {
        if (isHiding)
            return;
        if (settings.hideTutorialType == HideTutorialType.TARGET_BUTTON_PRESSED && TargetUIButton is { } target)
        {
            target.Enabled = true;
            dismissingButton = target;
        }

        // A target that is not on screen could never be pressed: a touch anywhere ends the step in its place.
        if (dismissingButton is not { SceneObject.IsActiveInScene: true, Interactable: true })
        {
            dismissingButton = tutorialOverlayHideButton;
            nextStepText.SceneObject.Active = true;

            // Nor does the hand point at an element that is not there.
            if (ElementToHighlight is not { SceneObject.IsActiveInScene: true })
                handObject.SceneObject.Active = false;
        }
        // On the click itself rather than among the listeners, which a screen may clear as it sets the element up
        // again, as the pass does with its cards when the window changes shape.
        dismissingButton?.Clicked += Hide;
        IsDismissible = true;
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }
}

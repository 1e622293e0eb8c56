namespace Tumbleroo.UI.Match;

/// <summary>One world's tile in the vote, with its count of votes.</summary>
public sealed class BetaWorldSelectionOption : Widget, IPressHandler
{
    private const float CONFIRMED_FADE_TIME = 0.5f;
    private const float HIDDEN_VOTES_SCALE = 0.05f;

    public required UIGroup canvasGroup;
    public required UIRect visuals;

    /// <summary>The world's name, which gives way to the screen's own once the world is chosen.</summary>
    public required UIGroup caption;
    public required Label votesText;
    public required UIGroup votesDisplay;
    public required Image votesBackground;
    public required float displayAnimationSpeed;
    public required float nonSelectedAlpha;
    public required float notSelectedScale;
    public required float selectedScale;
    public required float confirmedScale;
    public float fadeTime = 0.5f;
    public float scaleSelectedTime = 0.5f;
    public float scaleDeselectedTime = 0.2f;
    public float votesDisplayColorTime = 0.2f;
    public float confirmedSelectedScaleTime = 0.5f;
    public float confirmedSelectedMoveToCenterTime = 0.5f;
    public float confirmedSelectedScaleVotesDisplayTime = 0.25f;
    public float confirmedNonSelectedScaleTime = 0.5f;
    public Color defaulVotesDisplayColor = Color.White;
    public Color nonSelectedVotesDisplayColor = Color.White;

    private int currentNumVotes;
    private Tween? fadeTween;
    private Tween? scaleTween;

    public event Action<BetaWorldSelectionOption>? OnOptionSelected;

    public int WorldIndex { get; set; }
    public bool CanPress { get; private set; } = true;

    public void OnPress(PointerEvent pointer)
    {
        if (CanPress)
            OnOptionSelected?.Invoke(this);
    }

    public void OnRelease(PointerEvent pointer) { }

    public void SetSelected(bool selected)
    {
        if (selected)
            Animate(1, fadeTime, selectedScale, scaleSelectedTime).Eased(Eases.OutElastic());
        else
            Animate(nonSelectedAlpha, fadeTime, notSelectedScale, scaleDeselectedTime);
        var color = selected ? defaulVotesDisplayColor : nonSelectedVotesDisplayColor;
        votesBackground.TweenColor(color, votesDisplayColorTime);
    }

    public void SetNumVotes(int votes) => votesText.SetNumber(currentNumVotes = votes);

    public void DisableVotation()
    {
        votesBackground.SceneObject.Active = false;
        canvasGroup.Interactable = canvasGroup.CatchesTouches = false;
    }

    public void ConfirmNotSelected()
    {
        CanPress = false;
        Animate(0, CONFIRMED_FADE_TIME, notSelectedScale, confirmedNonSelectedScaleTime);
    }

    public void ConfirmSelection(Vector2 targetPosition, float targetSize)
    {
        CanPress = false;
        Animate(1, CONFIRMED_FADE_TIME, confirmedScale, confirmedSelectedScaleTime).Eased(Eases.OutElastic());
        UIRect.TweenAnchoredPosition(targetPosition, confirmedSelectedMoveToCenterTime).Eased(Eases.OutCubic);
        UIRect.TweenSizeDelta(new Vector2(targetSize), confirmedSelectedScaleTime);
        votesBackground.Transform.TweenScale(0, confirmedSelectedScaleVotesDisplayTime).Eased(Eases.InBack);
        caption.TweenAlpha(0, confirmedSelectedScaleVotesDisplayTime);
    }

    protected override void OnFrame()
    {
        var (isShown, step) = (CanPress && currentNumVotes > 0, displayAnimationSpeed * Clock.Delta);
        votesDisplay.Alpha = Scalar.MoveTowards(votesDisplay.Alpha, isShown ? 1 : 0, step);
        votesDisplay.Scaled(
            Scalar.MoveTowards(votesDisplay.Transform.LocalScale.X, isShown ? 1 : HIDDEN_VOTES_SCALE, step)
        );
    }

    /// <returns>The change of scale, to be given its ease.</returns>
    private Tween Animate(float alpha, float fadeSeconds, float scale, float scaleSeconds)
    {
        fadeTween?.Kill();
        scaleTween?.Kill();
        fadeTween = canvasGroup.TweenAlpha(alpha, fadeSeconds);
        return scaleTween = visuals.TweenScale(scale, scaleSeconds);
    }
}

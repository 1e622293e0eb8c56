namespace Tumbleroo.UI.Match;

/// <summary>The player's place in the race. The mode says when it shows and what.</summary>
public sealed class PositionDisplayController : Singleton<PositionDisplayController>
{
    private static readonly Ease elastic = Eases.OutElastic();

    public required Label positionDisplay;

    /// <summary>For a winner.</summary>
    public required SceneObject glitterFX;
    public required TextStyle[] playerFinishedMaterialsByPosition;
    public Vector3 positionShrinkScale = new(0.01f);
    public Vector3 finalPositionAnimationStartScale = new(2.5f);
    public Vector3 finalPositionAnimationFinalScale = new(1.2f);
    public float finalPositionAnimationTime = 1.2f;

    private Tween? positionDisplayScaleTween;
    private Tween? fadeTween;

    public void SetPosition(int position) => positionDisplay.SetPlace(position);

    public void FlipPosition(int newPosition) =>
        ScaleTo(positionShrinkScale, 0.05f)
            .OnComplete(() =>
            {
                SetPosition(newPosition);
                ScaleTo(Vector3.One, 0.3f).Eased(elastic);
            });

    public void FadePositionDisplay(bool fadeIn, float time)
    {
        fadeTween?.Kill();
        if (time > 0)
            fadeTween = positionDisplay.TweenAlpha(fadeIn ? 1 : 0, time);
        else
            positionDisplay.Alpha = fadeIn ? 1 : 0;
    }

    /// <summary>It ends a flip that is under way, which would write an older place over the final one.</summary>
    public void SetFinalPosition(int position)
    {
        positionDisplay.Style = playerFinishedMaterialsByPosition.OfPlace(position);
        if (position == 1)
        {
            Transform.LocalScale = Vector3.One;
            glitterFX.SetParent(SceneObject.Parent, keepWorldPose: true);
            glitterFX.Active = true;
        }
        positionDisplay.Transform.LocalScale = finalPositionAnimationStartScale;
        ScaleTo(finalPositionAnimationFinalScale, finalPositionAnimationTime).Eased(elastic);
    }

    protected override void OnCreate() => Instance = this;

    // Large letters in two layers take a millisecond or more to rasterise, which a frame that changes places lacks.
    protected override void OnStart() =>
        positionDisplay.RasteriseAheadPlaces(GameController.Instance?.Players.Length ?? 0);

    // The places that the player never took would otherwise be kept for as long as the game runs.
    protected override void OnDestroy() => Label.LetGoOfLettersAhead();

    private Tween ScaleTo(Vector3 scale, float seconds)
    {
        positionDisplayScaleTween?.Kill();
        return positionDisplayScaleTween = positionDisplay.Transform.TweenScale(scale, seconds);
    }
}

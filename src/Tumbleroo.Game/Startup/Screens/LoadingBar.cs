/*
 * Shows start-up progress as a bar whose fill glides from the share last drawn to the one asked
 * for, with an optional status text.
 */
namespace Tumbleroo.Startup;

public sealed class LoadingBar : Component
{
    public float fillTweenDuration = 0.5f;
    public required Label statusText;
    public required UIRect fillImageTransform;

    private float fillValue;
    private Tween? currentTween;

    public void Refresh(float percentage)
    {
        // Two live tweens would both write the fill; the new one sets off from wherever the old
        // one stopped, as Fill records each share it draws.
        currentTween?.Kill();
        // A percentage of 70 becomes a share of 0.7.
        currentTween = Tween.Value(this, fillValue, percentage * 0.01f, fillTweenDuration, Fill);
    }

    public void Refresh(float percentage, string label)
    {
        Log.Info(FormattableString.Invariant($"******** {percentage}, {label}"));
        Refresh(percentage);
        statusText.Text = label;
    }

    protected override void OnCreate()
    {
        statusText.Text = "LOADING...";
        Fill(0);
    }

    private void Fill(float share) => fillImageTransform.Spanning(0, 0, fillValue = share, 1);
}

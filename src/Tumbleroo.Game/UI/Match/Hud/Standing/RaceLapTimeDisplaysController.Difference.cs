/*
 * Shows for a short while how much slower or faster the lap just finished was. OnLapUpdated calls
 * ShowDifference with this lap's time minus the previous one; the text slides in and fades in,
 * waits, then slides back and fades out.
 */
namespace Tumbleroo.UI.Match;

// How a lap compares with the one before it.
public sealed partial class RaceLapTimeDisplaysController
{
    public required Label lapDifferenceDisplay;
    public required UIGroup lapDifferenceDisplayGroup;
    public required int smallTextMSpace;
    public required float lapTimeDifferenceAppearFadeInTime;
    public required float lapTimeDifferenceAppearMoveTime;
    public required float lapTimeDifferenceAppearElasticOvershot;

    /// <summary>The x from which it slides in, and to which it leaves.</summary>
    public required float lapTimeDifferenceAppearAnchoredPosition;
    public required float lapTimeDifferenceTimeToDisappear;
    public required float lapTimeDifferenceFadeOutTime;

    /// <summary>For a slower lap.</summary>
    public required Color lapTimeDifferencePossitiveColor;
    public required Color lapTimeDifferenceNegativeColor;

    private void ShowDifference(int milliseconds)
    {
        var isSlower = milliseconds > 0;
        // TimeToString drops the sign, so the prefix carries it: 1500 gives "+00:01:500" and -250
        // gives "-00:00:250". An equal lap, 0, counts as not slower and gets the minus and its
        // colour.
        lapDifferenceDisplay.SetText(TimeToString(milliseconds, smallTextMSpace, isSlower ? "+" : "-"));
        lapDifferenceDisplay.Color = isSlower ? lapTimeDifferencePossitiveColor : lapTimeDifferenceNegativeColor;

        var group = lapDifferenceDisplayGroup;
        var away = new Vector2(lapTimeDifferenceAppearAnchoredPosition, 0);
        // A fade still under way from the lap before would otherwise go on pulling the alpha down
        // while this one raises it.
        group.KillTweens();
        group.SceneObject.Active = true;
        group.UIRect.AnchoredPosition = away;
        group
            .UIRect.TweenAnchoredPosition(Vector2.Zero, lapTimeDifferenceAppearMoveTime)
            .Eased(Eases.OutElastic(lapTimeDifferenceAppearElasticOvershot));
        group.TweenAlpha(1, lapTimeDifferenceAppearFadeInTime);
        Delay.Call(
            lapTimeDifferenceTimeToDisappear,
            () =>
            {
                group.UIRect.TweenAnchoredPosition(away, lapTimeDifferenceTimeToDisappear);
                group.TweenAlpha(0, lapTimeDifferenceFadeOutTime);
            },
            group
        );
    }
}

/*
 * Turns point totals into a fill, a text and a full or plain look. Both ways in, SetProgress for a
 * still bar and SetProgressAndAnimate for a counting one, first call ShowPlain to wipe the look of
 * the previous call, and ShowFull then overrides it where the target is reached. An animation
 * waits out the delay, then moves the numbers and the fill in two tweens of equal length.
 */
using System.Globalization;

namespace Tumbleroo.Core;

/// <summary>A character's power points towards its next level: standing still, or counting up after a reward.</summary>
public sealed class PowerPointsProgressBar : Widget
{
    public const float ANIMATION_DELAY = 1;
    public const float ANIMATION_DURATION = 2;

    public required Label progressBarText;

    /// <summary>The filled part, whose parent is the full extent of the bar.</summary>
    public required UIRect fillRect;
    public required Image fill;

    /// <summary>Shown while the bar is full and there is a level to gain.</summary>
    public required ISceneNode icon;
    public required Color fullBarColor;
    public required Color defaultBarColor;
    public required AudioSource audioSource;
    public required ISceneNode fullEffects;
    public ParticleSystem? particles;

    private int currentLevelTotalTokens;

    /// <summary>
    /// A static event keeps its handlers until they are taken off, so a reset of the frame loop
    /// drops them all.
    /// </summary>
    static PowerPointsProgressBar() => FrameLoop.Resetting += () => OnAnimationFinish = null;

    /// <summary>Any bar has finished its animation.</summary>
    public static event Action? OnAnimationFinish;

    /// <param name="character">One that the player owns.</param>
    public void SetProgress(CharacterIdentity character, bool showUpgradeText)
    {
        var levels = ClientManager.Required.Characters[character].levels;
        var owned = ClientManager.Required.PlayerUnlockedCharacters[character];
        // Requirements are running totals, so what earlier levels took is subtracted from both
        // sides. With requirements of 0, 20 and 50, level 2 and 35 points, the bar reads 15 / 30.
        // At the last level the index is held at the final entry, which makes the total 0.
        var spent = owned.lastLevel == 1 ? 0 : levels[owned.lastLevel - 1].requirements.points;
        var needed = levels[Math.Min(owned.lastLevel, levels.Count - 1)].requirements.points;
        SetProgress(owned.improvementPoints - spent, needed - spent, owned.lastLevel >= levels.Count, showUpgradeText);
    }

    public void SetProgress(float current, float total, bool max, bool showUpgradeText)
    {
        ShowPlain(current, total);
        SetFill(Share(current, total));
        if (current >= total)
            ShowFull(max, showUpgradeText);
        else if (max)
            (fill.Color, progressBarText.Text) = (fullBarColor, "MAX");
    }

    /// <summary>A value below the last means that a new level has begun, so the bar starts from empty.</summary>
    public void SetProgressAndAnimate(int last, int current, int total, bool max, bool showUpgrade)
    {
        ShowPlain(last, total);
        if (last >= total && current >= total)
        {
            // The fill is already full here, so only the numbers count up, and the finish event
            // below is raised without waiting for them.
            if (last < current)
                Delay.Call(ANIMATION_DELAY, () => Count(last, current, total), this);
            ShowFull(max, showUpgrade);
            Guard.Run(OnAnimationFinish);
            return;
        }
        if (last == current)
            return;

        // From 80 to 10 of 100, the count runs from 0 to 10.
        var from = current < last ? 0 : last;
        ShowPlain(from, total);
        SetFill(Share(from, total));
        Delay.Call(ANIMATION_DELAY, Animate, this);

        void Animate()
        {
            Count(from, current, total);
            Tween
                .Value(this, Share(from, total), Share(current, total), ANIMATION_DURATION, SetFill)
                .Eased(Eases.Linear)
                .OnComplete(Finish);
        }

        void Finish()
        {
            if (current >= total)
                ShowFull(max, showUpgrade);
            Guard.Run(OnAnimationFinish);
        }
    }

    public void StopSound() => audioSource.Stop();

    protected override void OnStart() => UIEvents.Sent += OnMessage;

    protected override void OnDestroy() => UIEvents.Sent -= OnMessage;

    /// <summary>
    /// The comparison comes first so that a total of 0 gives a full bar instead of a division by
    /// zero; 15 of 30 gives 0.5.
    /// </summary>
    private static float Share(float value, float total) => value >= total ? 1 : Scalar.Clamp01(value / total);

    private void OnMessage(string message)
    {
        if (message == "ClearParticles")
            particles.OrNull()?.Clear();
    }

    private void Count(int from, int to, int total)
    {
        currentLevelTotalTokens = total;
        if (ClientManager.Instance is { SFXOn: true })
            audioSource.Play();
        // The cast drops fractions, so 12.7 on the way shows as 12.
        Tween
            .Value(this, from, to, ANIMATION_DURATION, value => SetNumbers((int)value, currentLevelTotalTokens))
            .Eased(Eases.Linear)
            .OnComplete(StopSound);
    }

    private void ShowPlain(float value, float total)
    {
        icon.SceneObject.Active = fullEffects.SceneObject.Active = false;
        fill.Color = defaultBarColor;
        SetNumbers(value, total);
    }

    /// <summary>
    /// With neither flag set, the numbers already written stay as the text.
    /// </summary>
    private void ShowFull(bool max, bool showUpgrade)
    {
        SetFill(1);
        (fill.Color, icon.SceneObject.Active, fullEffects.SceneObject.Active) = (fullBarColor, !max, true);
        if (max)
            progressBarText.Text = "MAX";
        else if (showUpgrade)
            progressBarText.Term = "ui/squad/upgrade";
    }

    // By its anchors, so that it is right before the container has been laid out.
    private void SetFill(float share) => fillRect.Spanning(0, 0, share, 1);

    private void SetNumbers(float value, float total)
    {
        // Formatted on the stack, as this runs at each step of a count. Two floats and the
        // separator fit in 40 characters.
        Span<char> text = stackalloc char[40];
        text.TryWrite(CultureInfo.InvariantCulture, $"{value} / {total}", out var length);
        progressBarText.SetText(text[..length]);
    }
}

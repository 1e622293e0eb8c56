namespace Tumbleroo.Core;

/// <summary>
/// A character's statistic as a row of dots: filled up to its level, in the maximum's colour from there to the most it
/// can reach, and hidden beyond.
/// </summary>
public sealed class CharacterStatProgressBar : Widget
{
    public const string SPEED = "SPEED";
    public const string ACCELERATION = "ACCELERATION";
    public const string RECOVERY = "RECOVERY";

    public required CharacterStatProgressBarDot[] dots;
    public required Image icon;
    public required Image iconContainer;
    public required Label statName;
    public required UIRect dotsContainer;
    public required Sprite speedStat;
    public required Sprite accelerationStat;
    public required Sprite recoveryStat;
    public required Sprite speedContainer;
    public required Sprite accelerationContainer;
    public required Sprite recoveryContainer;
    public required GradientColors speedColors;
    public required GradientColors accelerationColors;
    public required GradientColors recoveryColors;
    public GradientColors currentFillColors;

    /// <param name="statName">Another name than the three keeps the icon and colours of the last call.</param>
    public void SetupStatBar(string statName, int level, int maxLevel, bool highlightLastDot)
    {
        ResetBar();
        this.statName.Text = Localizer.Translate("stats/" + statName.ToLowerInvariant()).ToUpperInvariant();
        if (Look(statName) is var (sprite, frame, colors))
        {
            (icon.Sprite, iconContainer.Sprite, currentFillColors) = (sprite, frame, colors);
            this.statName.Color = colors.color2;
        }

        for (var i = 0; i < dots.Length; i++)
        {
            var dot = dots[i];
            if (i < level)
            {
                dot.SceneObject.Active = true;
                (dot.topImage.Color, dot.bottomImage.Color) = (currentFillColors.color1, currentFillColors.color2);
                if (i == level - 1 && highlightLastDot)
                    (dot.selectBorder.SceneObject.Active, dot.animation.Enabled) = (true, true);
            }
            else if (i >= maxLevel)
                break;
            else
            {
                dot.SceneObject.Active = true;
                dot.topImage.Color = currentFillColors.maxColor;
                dot.bottomImage.SceneObject.Active = false;
            }
        }

        if (SceneObject.IsActiveInScene)
            Delay.Call(0.2f, dotsContainer.RebuildLayout, this);
    }

    public void ResetBar()
    {
        foreach (var dot in dots)
        {
            dot.SceneObject.Active = false;
            dot.selectBorder.SceneObject.Active = false;
            dot.bottomImage.SceneObject.Active = true;
        }
    }

    private (Sprite, Sprite, GradientColors)? Look(string name) =>
        name switch
        {
            SPEED => (speedStat, speedContainer, speedColors),
            ACCELERATION => (accelerationStat, accelerationContainer, accelerationColors),
            RECOVERY => (recoveryStat, recoveryContainer, recoveryColors),
            _ => null,
        };

    /// <param name="color1">A filled dot's top.</param>
    /// <param name="color2">A filled dot's bottom, and the name's colour.</param>
    /// <param name="maxColor">A dot between the level and the maximum.</param>
    public readonly record struct GradientColors(Color color1, Color color2, Color maxColor);
}

namespace Tumbleroo.Core;

/// <summary>One step of a statistic's bar.</summary>
public sealed class CharacterStatProgressBarDot : Widget
{
    public required Image topImage;
    public required Image bottomImage;
    public required ISceneNode selectBorder;

    /// <summary>Runs only on the highlighted dot.</summary>
    public required Animator animation;
}

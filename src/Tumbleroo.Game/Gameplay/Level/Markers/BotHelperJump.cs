namespace Tumbleroo.Gameplay.Level;

/// <summary>A volume in which a jump is useful. Bots do not read the level's shape; they jump where these say.</summary>
public sealed class BotHelperJump : DetectableElement
{
    /// <summary>The probability of a jump that is always taken.</summary>
    public const int CERTAIN = 10;

    private const int TOP_LEVEL = 10;

    public BotHelperJumpType jumpType;
    public bool ignoreIfHasItem;

    /// <summary>From 0 to <see cref="CERTAIN"/>. With interpolation it is the best bots' probability.</summary>
    public int probabilityToJump;
    public bool usesLevelInterpolation;
    public int minLevelProbabilityToJump;

    // The bot levels between which the probability rises.
    public int minLevelFactor = 1;
    public int maxLevelFactor = TOP_LEVEL;

    /// <summary>If set, the helper is only there while this holds.</summary>
    public ObservedActivator? observedActivablesToActivate;

    public enum BotHelperJumpType
    {
        STANDARD = 0,
        NO_WALL_JUMP = 1,
        ONLY_WALL_JUMP = 2,
        NO_DEFAULT_STATE = 3,
        ONLY_FLOOR_JUMP = 4,
    }

    public enum BooleanOperation
    {
        AND = 0,
        OR = 1,
    }

    public override Detectable DetectableType => Detectable.BOT_HELPER;

    public int ProbabilityToJump => probabilityToJump;

    public bool UsesLevelInterpolation => usesLevelInterpolation;

    public int MinLevelProbabilityToJump => minLevelProbabilityToJump;

    public bool IgnoreIfHasItem => ignoreIfHasItem;

    public bool MinMaxLevelsValid => maxLevelFactor >= minLevelFactor;

    /// <param name="botLevelFactor">0 for the weakest bot and 1 for the best.</param>
    public float GetProbabilityToJump(float botLevelFactor)
    {
        if (!usesLevelInterpolation)
            return probabilityToJump;

        var (from, to) = (ToFactor(minLevelFactor), ToFactor(maxLevelFactor));
        if (minLevelFactor == maxLevelFactor)
            return botLevelFactor < from ? minLevelProbabilityToJump : probabilityToJump;
        return Scalar.Lerp(minLevelProbabilityToJump, probabilityToJump, (botLevelFactor - from) / (to - from));
    }

    public void UpdateActivatedByObservedObjects()
    {
        if (observedActivablesToActivate is { } condition)
            SceneObject.Active = condition.ShouldActivate;
    }

    protected override void OnCreate() => observedActivablesToActivate?.Init();

    private static float ToFactor(int level) => (level - 1f) / (TOP_LEVEL - 1);
}

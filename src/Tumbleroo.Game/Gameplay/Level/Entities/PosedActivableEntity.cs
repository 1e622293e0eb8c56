namespace Tumbleroo.Gameplay.Level;

/// <summary>An activable entity whose moving parts are a function of the server time, in ticks and between them.</summary>
public abstract class PosedActivableEntity : ActivableEntity
{
    private TickExtrapolation extrapolation;

    protected static bool CountdownHasBegun => GameController.Instance is { CountdownStartedCounting: true };

    /// <summary>Whether it moves even when nothing can switch it.</summary>
    protected virtual bool IsAlwaysStepped => false;

    /// <param name="isTrueUpdate">True in a tick, where colliders are switched too, and false in a frame.</param>
    public abstract void UpdateToTime(float time, bool isTrueUpdate);

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        extrapolation.Stepped(isFirstExecution);
        UpdateToTime(TickManager.FramesToTime(tick), true);
    }

    protected override void OnEnable()
    {
        if (isActivable || IsAlwaysStepped)
            this.AddTimeDependentElementToGameController();
    }

    protected override void OnDisable() => this.RemoveTimeDependentElementFromGameController();

    protected override void OnFrame()
    {
        if (TickExtrapolation.IsWanted && (isActivable || IsAlwaysStepped))
            UpdateToTime(extrapolation.Time, false);
    }
}

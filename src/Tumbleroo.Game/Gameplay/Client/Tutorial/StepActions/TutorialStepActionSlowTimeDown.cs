namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

/// <summary>Slows the game to a stop over real seconds, and keeps it stopped until the time scale is restored.</summary>
public sealed class TutorialStepActionSlowTimeDown : TutorialStepAction
{
    public float timeToSlowDownToZero = 1;

    public override void Execute() { }

    public override void Update() => Clock.Scale = MathF.Max(Clock.Scale - Clock.RealDelta / timeToSlowDownToZero, 0);
}

namespace Tumbleroo.Gameplay.Client.Tutorial;

/// <summary>Something a lesson's step does as it is entered, and may go on doing every frame while it is current.</summary>
public abstract class TutorialStepAction
{
    public abstract void Execute();

    public virtual void Update() { }
}

namespace Tumbleroo.Engine.Animation;

/// <summary>Code that runs while an animator is in a state or a group of states. Each animator has its own instances.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    /// <summary>On every frame in the state but the first.</summary>
    public virtual void OnStateUpdate(Animator animator) { }

    public virtual void OnStateExit(Animator animator) { }
}

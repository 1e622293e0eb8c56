namespace Tumbleroo.Gameplay.Characters;

/// <summary>An effect that several causes can hold at once. It shows until the last of them lets go.</summary>
public abstract class StackableActivableFX
{
    private int stackCount;

    public bool IsActivated => stackCount > 0;

    public abstract void SetLevel(int level);

    public virtual void Activate()
    {
        if (stackCount++ == 0)
            ExecuteActivation();
    }

    public void Deactivate()
    {
        if (stackCount-- == 1)
            ExecuteDeactivation();
    }

    protected abstract void ExecuteActivation();

    protected abstract void ExecuteDeactivation();
}

namespace Tumbleroo.Netcode;

/// <summary>What every replicated state offers.</summary>
public interface IEntityState
{
    /// <summary>Names the animator whose parameters the state mirrors.</summary>
    void BindAnimator(Animator? animator);
}

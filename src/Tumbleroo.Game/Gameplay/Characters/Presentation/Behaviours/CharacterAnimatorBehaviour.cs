namespace Tumbleroo.Gameplay.Characters;

/// <summary>Something that happens to a racer when its animation enters or leaves a state.</summary>
public abstract class CharacterAnimatorBehaviour : StateBehaviour
{
    protected static RunnerPlayerReferenceHolder GetComponents(Animator animator) => ModelOf(animator).Components;

    protected static CharacterModelController ModelOf(Animator animator) =>
        animator.SceneObject.Parent!.Require<CharacterModelController>();

    protected static PlayerCharacterFXManager EffectsOf(Animator animator) => GetComponents(animator).FXManager;

    protected static void PlaySound(Animator animator, string name) =>
        GetComponents(animator).OneShotSFXManager.PlaySFX(name);

    protected static void StartLoop(Animator animator, string name) =>
        GetComponents(animator).LoopingSFXManager.PlaySFXLooping(name, -1);

    protected static void StopLoop(Animator animator) => GetComponents(animator).LoopingSFXManager.StopLoopingSFX();

    /// <summary>The player's own racer gets its blink from the simulation, which a remote one does not run.</summary>
    protected static void BlinkOtherRacerUnless(Animator animator, string parameter)
    {
        var model = ModelOf(animator);
        if (model.Player is { IsMyPlayer: false } && !animator.GetBool(parameter))
            model.ShowInvulnerable(CharacterSettings.Instance.invulnerableTime);
    }
}

namespace Tumbleroo.Gameplay.Characters;

/// <summary>Has a showcased character put its props away for the length of a gesture.</summary>
public sealed class GestureAnimationBehaviour : StateBehaviour
{
    private bool hadProps;

    public override void OnStateEnter(Animator animator)
    {
        var extras = animator.Require<CharacterModelExtraController>();
        hadProps = extras.lastSubobjectEnabled;
        extras.SetSubObjectsEnabled(false, animate: true);
    }

    public override void OnStateExit(Animator animator)
    {
        if (hadProps)
            animator.Require<CharacterModelExtraController>().SetSubObjectsEnabled(true, animate: true);
    }
}

namespace Tumbleroo.Gameplay.Characters;

/// <summary>Plays a sound on entering, on leaving, and as soon as a parameter says that the state is about to end.</summary>
public sealed class PlaySFXAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public string sfxToPlayOnEnter = "";
    public string sfxToPlayOnExit = "";
    public string sfxToPlayOnExiting = "";
    public string exitBool = "";
    public bool exitValue;

    private bool exiting;

    public override void OnStateEnter(Animator animator)
    {
        exiting = false;
        PlayOnClient(animator, sfxToPlayOnEnter);
    }

    public override void OnStateUpdate(Animator animator)
    {
        if (exiting || sfxToPlayOnExiting == "" || animator.GetBool(exitBool) != exitValue)
            return;
        exiting = true;
        PlaySound(animator, sfxToPlayOnExiting);
    }

    public override void OnStateExit(Animator animator) => PlayOnClient(animator, sfxToPlayOnExit);

    private static void PlayOnClient(Animator animator, string sound)
    {
        if (sound != "" && GlobalResources.IsWorkingAsClient)
            PlaySound(animator, sound);
    }
}

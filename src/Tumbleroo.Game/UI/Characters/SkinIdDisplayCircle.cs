/*
 * Swaps two nodes by growing one from zero while the other shrinks and is then switched off; a
 * call with the state already held does nothing.
 */
namespace Tumbleroo.UI.MainMenu.CharacterInfo;

/// <summary>One skin's dot, which pops between its lit and unlit looks.</summary>
public sealed class SkinIdDisplayCircle : Widget
{
    public required ISceneNode onDisplay;
    public required ISceneNode offDisplay;
    public float timeToActivate = 0.25f;
    public bool isActive;

    public void SetActive(bool active)
    {
        if (active == isActive)
            return;
        isActive = active;
        var (shown, hidden) = active ? (onDisplay, offDisplay) : (offDisplay, onDisplay);
        // A shrink left running would, on completing, switch off the node that is now to be shown.
        shown.KillTweens();
        hidden.KillTweens();
        shown.SceneObject.Transform.LocalScale = Vector3.Zero;
        shown.SceneObject.Active = true;
        shown.SceneObject.Transform.TweenScale(1, timeToActivate).Eased(Eases.OutBounce);
        hidden.SceneObject.Transform.TweenScale(0, timeToActivate).OnComplete(() => hidden.SceneObject.Active = false);
    }
}

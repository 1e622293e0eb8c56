namespace Tumbleroo.Gameplay.Characters;

/// <summary>Shows its object for a while. The object is hidden otherwise, from its creation on.</summary>
public class TemporaryFXActivator : Component
{
    private Routine? deactivation;
    private bool wasAskedFor;

    public void ActivateForTime(float time)
    {
        wasAskedFor = true;
        SceneObject.Active = true;
        deactivation?.Stop();
        deactivation = StartRoutine(DeactivateAfter(time));
    }

    protected override void OnCreate() => SceneObject.Active = wasAskedFor;

    private IEnumerator<Wait> DeactivateAfter(float time)
    {
        yield return Wait.Seconds(time);
        SceneObject.Active = false;
    }
}

/*
 * Adds a timed return to the picked box, keeping at most one wait: a further pick restarts it from
 * that pick's time, and a failed client check drops it.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Comes back in its place a fixed time after each pick.</summary>
public sealed class AutoRespawningItemBox : ItemBox
{
    private Routine? reappearance;

    public override void Pick(float timeWhenPicked, bool pickedByEvent)
    {
        reappearance?.Stop();
        reappearance = AfterPick(timeWhenPicked, GeneralSettings.Instance.autoRespawnItemBoxRespawnTime, Reappear);
        base.Pick(timeWhenPicked, pickedByEvent);
    }

    public override void PickedClientCheck()
    {
        reappearance?.Stop();
        base.PickedClientCheck();
    }

    public override void CancelLocalPickedIfNeeded()
    {
        // Brings the box back even after an announced pick, which the base method leaves alone.
        if (reappearance is { IsRunning: true })
        {
            reappearance.Stop();
            Reappear();
        }
        base.CancelLocalPickedIfNeeded();
    }
}

/*
 * Drives the saucer through its states: UFO calls UpdateUFO with the match time, which passes to
 * the subclass's Update unless there is no GameController, and StandAt and GoAway act back on the
 * saucer.
 */
namespace Tumbleroo.Gameplay.Items;

public abstract class UFOController(UFO ufo)
{
    protected readonly UFO ufo = ufo;

    public enum UFOState
    {
        COMING = 0,
        FOLLOWING_PATH = 1,
        FOLLOWING_PLAYER = 2,
        ABOVE_PLAYER = 3,
        SHOOTING = 4,
        GOING_AWAY = 5,
    }

    public UFOState CurrentState { get; protected set; }

    protected static UFOSettings Settings => ItemSettings.Instance.ufo;

    /// <param name="time">The match's clock.</param>
    /// <param name="isTrueUpdate">A fixed step of the host, in which decisions are taken.</param>
    public void UpdateUFO(float time, bool isTrueUpdate)
    {
        if (GameController.Instance is not null)
            Update(time, isTrueUpdate);
    }

    protected abstract void Update(float time, bool isTrueUpdate);

    /// <summary>
    /// Z is forced to 0; the model's height is set separately, by UFO.PlaceModel.
    /// </summary>
    protected void StandAt(Vector3 position) => ufo.Transform.Position = position with { Z = 0 };

    protected void GoAway()
    {
        CurrentState = UFOState.GOING_AWAY;
        ufo.GoAway();
    }
}

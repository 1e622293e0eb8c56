namespace Tumbleroo.Gameplay.Characters;

public abstract class CharacterAccumulableValuesManager
{
    /// <summary>Steps the smooth contributions.</summary>
    public abstract void Update(float deltaTime);

    /// <summary>Drops the smooth contributions that have faded out and that no replay can reach any more.</summary>
    public abstract void RemoveObsoleteSmoothAccumulableValues(int currentResetFrame);
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>Does nothing but be there, on the host, which keeps a second saucer from being called.</summary>
public sealed class UFOInSceneLevelStatus(Interaction? applyingInteraction, int startTick)
    : LevelStatus(applyingInteraction, startTick)
{
    public override LevelStatusType Type => LevelStatusType.UFO_IN_SCENE;
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>A strip of floor that speeds racers up. Its applier's effect is all there is to it.</summary>
public sealed class SpeedBooster : LevelEntityBehaviour;

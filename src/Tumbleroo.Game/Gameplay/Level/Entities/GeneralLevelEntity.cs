namespace Tumbleroo.Gameplay.Level;

/// <summary>For an object that needs an identity and nothing more.</summary>
public sealed class GeneralLevelEntity : LevelEntityBehaviour;

namespace Tumbleroo.Gameplay.Match;

/// <summary>Not part of the settings document: both ends have it from their content.</summary>
public sealed class LevelEntitiesSettings
{
    public Dictionary<World, Dictionary<Barrel.Size, float>> barrelScaleBySize = [];

    public static LevelEntitiesSettings Instance => GlobalResources.Required.levelEntitiesSettings;
}

namespace Tumbleroo.Gameplay.Match;

/// <summary>How a mode looks to the player. Never part of the settings document.</summary>
public abstract class GameModeClientSettings
{
    /// <summary>An entry for every place that can occur.</summary>
    public required string[] finalMessageTermByPosition;

    /// <summary>For the first three places, and one for the rest.</summary>
    public required TextStyle[] finalMessageMaterialByPosition;

    /// <inheritdoc cref="finalMessageMaterialByPosition"/>
    public required TextStyle[] finalMessageMaterialBorderByPosition;

    public static GameModeClientSettings Instance => GlobalResources.Required.GameModeClientSettings;
}

public sealed class GMBruzzRaceClientSettings : GameModeClientSettings;

public sealed class GMTutorialClientSettings : GameModeClientSettings;

public abstract class KnockoutClientSettings : GameModeClientSettings
{
    public required ITemplate<ISceneNode> playerEliminatedFX;
}

public sealed class GMEliminationClientSettings : KnockoutClientSettings;

public sealed class GMLavaFloodLocalSettings : KnockoutClientSettings
{
    public required ITemplate<ISceneNode> lavaFlood;
}

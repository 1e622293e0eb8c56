namespace Tumbleroo.Core;

/// <summary>A reward of a character's level, or an entry of a deck.</summary>
public readonly struct RewardData
{
    public readonly RewardTypes type;

    /// <summary>What is given. For a power-up, the item's number.</summary>
    public readonly string value;

    /// <summary>A power-up's level, from 1; 0 when there is none.</summary>
    public readonly int level;
    public readonly int? levelEngineID;

    public RewardData(JToken data)
    {
        type = RewardExtensions.ToRewardType(data.Text("type"));
        value = data.Text("value");
        level = data.Text("level") is not "" and var text ? JsonValues.ParseInt(text, data.Required("level")) : 0;
        levelEngineID = data.OptionalInt("level_engine_id");

        // No document lists how far each power-up goes, so the levels are gathered as the catalogue is read.
        if (type == RewardTypes.PowerUp && ClientManager.Instance?.PowerUpMaxLevels is { } maxLevels)
            maxLevels[value] = Math.Max(level, maxLevels.GetValueOrDefault(value, level));
    }
}

namespace Tumbleroo.Services;

/// <summary>What a client can be told to fetch again.</summary>
public enum StaleData
{
    Store,
    Missions,
    BattlePass,
    Events,
}

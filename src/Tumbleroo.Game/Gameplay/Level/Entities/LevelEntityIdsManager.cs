namespace Tumbleroo.Gameplay.Level;

/// <summary>Leads from a level entity to its object.</summary>
public sealed class LevelEntityIdsManager : Singleton<LevelEntityIdsManager>
{
    /// <summary>Each at the place of its id.</summary>
    public required List<LevelEntityObject> levelEntities;

    public LevelEntityObject GetLevelEntityObjectById(int id) => levelEntities[id];

    public LevelEntityObject GetLevelEntityObject(LevelEntity levelEntity) => levelEntities[levelEntity.Id];

    protected override void OnCreate() => Instance = this;
}

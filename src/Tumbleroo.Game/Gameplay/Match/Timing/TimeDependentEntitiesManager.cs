namespace Tumbleroo.Gameplay.Match;

/// <summary>Steps everything whose state is a function of the tick, lowest priority first.</summary>
public sealed class TimeDependentEntitiesManager
{
    private readonly List<ITimeDependentEntity> entities = [];
    private readonly List<ITimeDependentEntity> tdeToIncludeNextFrame = [];

    /// <summary>Where the running step goes on. A removal moves it, so that no entity is skipped.</summary>
    private int nextToStep;

    public IReadOnlyList<ITimeDependentEntity> TimeDependentEntities => entities;

    public void AddTimeDependentEntityNextFrame(ITimeDependentEntity entity) => tdeToIncludeNextFrame.Add(entity);

    public void RemoveTimeDependentEntity(ITimeDependentEntity entity)
    {
        tdeToIncludeNextFrame.Remove(entity);

        var index = entities.IndexOf(entity);
        if (index < 0)
            return;
        entities.RemoveAt(index);
        if (index < nextToStep)
            nextToStep--;
    }

    public void UpdateTimeDependentEntities(bool isFirstExecution)
    {
        IncludePending();
        for (nextToStep = 0; nextToStep < entities.Count; )
            entities[nextToStep++].UpdateTimeDependentEntity(TickManager.CurrentServerTick, isFirstExecution);
    }

    /// <summary>Equal priorities keep their order of arrival, so that every peer steps them alike.</summary>
    private void IncludePending()
    {
        foreach (var entity in tdeToIncludeNextFrame)
        {
            var index = entities.Count;
            while (index > 0 && entities[index - 1].OrderPriority > entity.OrderPriority)
                index--;
            entities.Insert(index, entity);
        }
        tdeToIncludeNextFrame.Clear();
    }
}

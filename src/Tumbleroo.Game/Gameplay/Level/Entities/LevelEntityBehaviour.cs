namespace Tumbleroo.Gameplay.Level;

/// <summary>The base of what a level entity does. Its object also carries a <see cref="Level.LevelEntityObject"/>.</summary>
public class LevelEntityBehaviour : Component
{
    public LevelEntityObject LevelEntityObject { get; private set; } = null!;

    protected override void OnCreate()
    {
        LevelEntityObject = this.Require<LevelEntityObject>();
        LevelEntityObject.LevelEntityBehaviour = this;
    }
}

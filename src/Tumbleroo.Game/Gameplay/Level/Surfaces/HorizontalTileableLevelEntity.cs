namespace Tumbleroo.Gameplay.Level;

/// <summary>A piece that is laid along the floor in whole tiles.</summary>
public class HorizontalTileableLevelEntity : LevelEntityBehaviour
{
    public int length = 2;
}

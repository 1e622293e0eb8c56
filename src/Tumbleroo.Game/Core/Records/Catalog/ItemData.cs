namespace Tumbleroo.Core;

/// <summary>A power-up of the back end's catalogue.</summary>
public readonly struct ItemData(JToken data)
{
    public readonly string term = data.Text("term");
    public readonly string nameTranslation = data.Text("name_translation");

    /// <summary>Level 1 comes first.</summary>
    public readonly List<LevelData> levels = data.List("levels", level => new LevelData(level));

    public readonly struct LevelData(JToken data)
    {
        /// <summary>The number under which a match knows the item at this level.</summary>
        public readonly int entityID = data.Int("engine_id");
        public readonly string cardSprite = data.Text("card_sprite");
        public readonly string iconSprite = data.Text("icon_sprite");
        public readonly string description_translation = data.Text("description_translation");
    }
}

namespace Tumbleroo.Content.Settings;

/// <summary>The catalogs and settings with which every run starts.</summary>
public static class GameResources
{
    public static GlobalResources Build()
    {
        var modes = ModeSheets.Defaults();
        var deck = new GameplayItemDeck();
        deck.AddAllItems();
        deck.ownedItems.Remove(ItemType.NONE);

        return new GlobalResources
        {
            characterCatalog = BaseStats.Catalog(),
            characterLocalCatalog = Cast.CastCatalog.Local(),
            gestures = new(), // TODO(worlds): the gestures' clips.
            gameSettings = new GameSettings
            {
                settingsName = "default",
                generalSettings = GeneralSheet.Build(),
                characterSettings = CharacterSheet.Build(),
                abilitiesSettings = AbilitySheet.Build(),
                itemSettings = new(), // TODO(items): the item sheet and both weight catalogs.
                itemCatalog = new(),
                itemCatalogGolden = new(),
                gameMode = GameMode.BRUZZ_RACE,
                gameModeSettings = modes.defaultSettingsByGameMode[GameMode.BRUZZ_RACE],
            },
            defaultGameModeSettingsCatalog = modes,
            gameModeClientSettingsCatalog = ModeLooks.Catalog(),
            itemLocalDataCatalog = new(), // TODO(items): the items' icons and levels.
            levelEntitiesSettings = LevelEntitiesSheet.Build(),
            defaultItemDeck = deck,
            moneySpritesByAmount = RewardPictures.Currencies(),
            LootboxSpritesBySize = RewardPictures.Lootboxes(),
        };
    }
}

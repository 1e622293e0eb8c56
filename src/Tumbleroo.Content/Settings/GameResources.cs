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
            gestures = Cast.Gestures.Catalog(),
            gameSettings = new GameSettings
            {
                settingsName = "default",
                generalSettings = GeneralSheet.Build(),
                characterSettings = CharacterSheet.Build(),
                abilitiesSettings = AbilitySheet.Build(),
                itemSettings = ItemSheet.Build(),
                itemCatalog = ItemCatalogs.Standard(),
                itemCatalogGolden = ItemCatalogs.Golden(),
                gameMode = GameMode.BRUZZ_RACE,
                gameModeSettings = modes.defaultSettingsByGameMode[GameMode.BRUZZ_RACE],
            },
            defaultGameModeSettingsCatalog = modes,
            gameModeClientSettingsCatalog = ModeLooks.Catalog(),
            itemLocalDataCatalog = ItemCatalogs.Looks(),
            levelEntitiesSettings = LevelEntitiesSheet.Build(),
            defaultItemDeck = deck,
            moneySpritesByAmount = RewardPictures.Currencies(),
            LootboxSpritesBySize = RewardPictures.Lootboxes(),
        };
    }
}

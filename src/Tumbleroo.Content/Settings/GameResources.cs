namespace Tumbleroo.Content.Settings;

/// <summary>The catalogs and settings with which every run starts.</summary>
public static class GameResources
{
    private static Task<Sheets>? ahead;

    /// <summary>
    /// Starts building the sheets on other threads, for the next <see cref="Build"/> to take. Building them takes a
    /// good part of the time before the first frame, most of it compiling code that the window's opening can overlap.
    /// </summary>
    public static void BuildAhead() => ahead ??= Sheets.BuildApart();

    public static GlobalResources Build()
    {
        var sheets = Interlocked.Exchange(ref ahead, null)?.GetAwaiter().GetResult() ?? Sheets.Build();
        return new GlobalResources
        {
            characterCatalog = sheets.Characters,
            characterLocalCatalog = sheets.CharacterLooks,
            gestures = sheets.Gestures,
            gameSettings = sheets.Settings,
            defaultGameModeSettingsCatalog = sheets.Modes,
            gameModeClientSettingsCatalog = sheets.ClientModes,
            // It finds the sprites, which other threads must not read while they are being added.
            itemLocalDataCatalog = ItemCatalogs.Looks(),
            levelEntitiesSettings = sheets.LevelEntities,
            defaultItemDeck = sheets.Deck,
            moneySpritesByAmount = sheets.Currencies,
            LootboxSpritesBySize = sheets.Lootboxes,
        };
    }

    /// <summary>What is made from nothing but these sheets' own code, and so may be made on any thread.</summary>
    private sealed record Sheets(
        CharacterCatalog Characters,
        CharacterLocalCatalog CharacterLooks,
        GestureCatalog Gestures,
        GameSettings Settings,
        DefaultGameModeSettingsCatalog Modes,
        GameModeLocalSettingsCatalog ClientModes,
        LevelEntitiesSettings LevelEntities,
        GameplayItemDeck Deck,
        MoneySpritesByAmount Currencies,
        LootboxSpritesBySize Lootboxes
    )
    {
        public static Sheets Build() => Build(CharacterSheet.Build, ItemSheet.Build);

        /// <summary>
        /// The racers' movement and the items' settings each on a thread of their own: more than half of the sheets'
        /// time, which the first frame waited for once the content was registered while the window opened.
        /// </summary>
        public static Task<Sheets> BuildApart()
        {
            var movement = Task.Run(CharacterSheet.Build);
            var items = Task.Run(ItemSheet.Build);
            return Task.Run(() => Build(movement.GetAwaiter().GetResult, items.GetAwaiter().GetResult));
        }

        private static Sheets Build(Func<CharacterSettings> movement, Func<ItemSettings> items)
        {
            var modes = ModeSheets.Defaults();
            var deck = new GameplayItemDeck();
            deck.AddAllItems();
            deck.ownedItems.Remove(ItemType.NONE);

            var characters = BaseStats.Catalog();
            var characterLooks = Cast.CastCatalog.Local();
            var gestures = Cast.Gestures.Catalog();
            var settings = new GameSettings
            {
                settingsName = "default",
                generalSettings = GeneralSheet.Build(),
                characterSettings = movement(),
                abilitiesSettings = AbilitySheet.Build(),
                itemSettings = items(),
                itemCatalog = ItemCatalogs.Standard(),
                itemCatalogGolden = ItemCatalogs.Golden(),
                gameMode = GameMode.BRUZZ_RACE,
                gameModeSettings = modes.defaultSettingsByGameMode[GameMode.BRUZZ_RACE],
            };
            return new Sheets(
                characters,
                characterLooks,
                gestures,
                settings,
                modes,
                ModeLooks.Catalog(),
                LevelEntitiesSheet.Build(),
                deck,
                RewardPictures.Currencies(),
                RewardPictures.Lootboxes()
            );
        }
    }
}

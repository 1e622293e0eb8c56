/*
 * Checks that names and ids in the economy's JSON can be resolved by the game's own content. Two
 * tests walk the whole token tree of Catalogs, which joins the embedded seed files with what the
 * economy writes for a new player, and pick out pictures by property name and prizes by text
 * pattern. The others follow known paths through the login, the event seeds and the shop's boxes.
 * Most gather what is missing in a list before asserting, so that one failure names all the gaps.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Settings;
using Tumbleroo.Core;
using Tumbleroo.Engine.Graphics;
using Tumbleroo.Gameplay.Characters;
using Tumbleroo.Gameplay.Items;
using Tumbleroo.Gameplay.Match;

namespace Tumbleroo.Services.Tests.Economy;

/// <summary>Whatever the back end's catalogs name, the game has: each prize, picture, racer and mode.</summary>
public sealed partial class CatalogContentTests : EconomyTest
{
    /// <summary>
    /// Property names whose string value is taken as a picture. A picture under a key that is not
    /// listed here goes unchecked, so a new key in the catalogs has to be added.
    /// </summary>
    private static readonly string[] SpriteKeys =
    [
        "icon",
        "worldIcon",
        "world_icon",
        "image",
        "thumbnail",
        "poster",
        "flat_icon",
        "badge_icon",
        "card_sprite",
        "icon_sprite",
    ];

    /// <summary>
    /// Splits a prize into kind and value at the first colon: "LOOT_BOX:3" gives LOOT_BOX and 3.
    /// The kind allows only capitals and underscores, so ordinary text with a colon after a
    /// lower-case word does not match.
    /// </summary>
    [GeneratedRegex("^(?<kind>[A-Z_]+):(?<value>.+)$")]
    private static partial Regex PrizeText { get; }

    /// <summary>The seeded files as they are, and what a new player is sent from them.</summary>
    private List<JContainer> Catalogs =>
        [
            .. new[] { "shop", "collection", "progression", "missions", "pass", "events" }.Select(name =>
                (JContainer)
                    Json.Parse(
                        new StreamReader(
                            typeof(GameServices).Assembly.GetManifestResourceStream($"Economy/{name}.json")!
                        ).ReadToEnd()
                    )
            ),
            Login(),
            Ask(economy => economy.WriteProducts("")),
            Ask(economy => economy.WriteMissions()),
            Ask(economy => economy.WritePass()),
            Ask(economy => economy.WriteEvents()),
            Ask(economy => economy.WriteLadder()),
        ];

    [Fact]
    public void EveryPictureThatACatalogNamesIsDrawn()
    {
        // Descendants visits every depth, so nested pictures are found too. Values that are not
        // strings are passed over, as are empty names, and repeats are dropped.
        var named = Catalogs
            .SelectMany(catalog => catalog.Descendants())
            .OfType<JProperty>()
            .Where(property => SpriteKeys.Contains(property.Name) && property.Value.Type == JTokenType.String)
            .Select(property => $"{property.Value}")
            .Where(name => name.Length > 0)
            .Distinct()
            .ToList();

        // A gesture's thumbnail names its pair of pictures, told apart by their endings.
        var missing = named
            .Where(name => !Sprites.Exists(name) && !Sprites.Exists(name + GestureData.SHAPE_SUFIX))
            .ToList();

        // Guards the search itself: if the keys or the catalogs changed so that nothing was
        // gathered, the check below would pass without testing anything.
        Assert.Superset(
            new HashSet<string> { "theme_0", "lootbox_mega", "world_city", "item_rocket" },
            named.ToHashSet()
        );
        // Comparing joined text with the empty string makes the failure message list the missing
        // names.
        Assert.Equal("", string.Join(" ", missing));
    }

    [Fact]
    public void EveryPrizeThatACatalogNamesExists()
    {
        var system = Login()["system"]!;
        // Boxes and themes are looked up in the login, not among the pictures, because a prize
        // names them by id and by property name.
        var boxes = system["loot_boxes_v2"]!.Select(box => box.Int("id")).ToHashSet();
        var themes = ((JObject)system["themes"]!).Properties().Select(theme => theme.Name).ToHashSet();
        // Any string at any depth counts as a prize if the pattern matches it whole, whatever
        // property holds it.
        var prizes = Catalogs
            .SelectMany(catalog => catalog.Descendants())
            .Where(token => token.Type == JTokenType.String)
            .Select(token => PrizeText.Match($"{token}"))
            .Where(match => match.Success)
            .Select(match => (Kind: match.Groups["kind"].Value, Value: match.Groups["value"].Value))
            .Distinct()
            .ToList();

        Assert.Contains(prizes, prize => prize.Kind == "AVATAR");
        // Each kind has its own lookup. EMOTICON values are lowered first because the pictures go
        // by lower-case names, and a kind without an arm passes unchecked, so a new kind that
        // names content needs an arm here.
        var missing = prizes
            .Where(prize =>
                !(
                    prize.Kind switch
                    {
                        "AVATAR" => Sprites.Exists(prize.Value),
                        "EMOTICON" => Sprites.Exists(prize.Value.ToLowerInvariant()),
                        "CHARACTER" or "SKIN" => HasSkin(prize.Value),
                        "GESTURE" => Gestures.All.Any(gesture => $"{gesture.Id}" == prize.Value),
                        "THEME" => themes.Contains(prize.Value),
                        "LOOT_BOX" => boxes.Contains(int.Parse(prize.Value, CultureInfo.InvariantCulture)),
                        _ => true,
                    }
                )
            )
            .ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void EveryRacerSkinEmoteGestureBoxAndItemOfTheLoginIsInTheGame()
    {
        var system = Login()["system"]!;
        var characters = (JObject)system["characters"]!;
        var pictures = RewardPictures.Lootboxes();
        List<string> missing = [];
        Assert.NotEmpty(characters.Properties());

        foreach (var character in characters.Properties())
        {
            // The cast accepts any number, even one that the enum does not define, so it is the
            // lookup in Skins that tells whether the racer exists.
            var identity = (CharacterIdentity)int.Parse(character.Name, CultureInfo.InvariantCulture);
            if (!CastCatalog.Skins.TryGetValue(identity, out var skins))
            {
                // Without an entry there is no skin array to compare with, so the rest of this
                // character is skipped.
                missing.Add($"character {character.Name}");
                continue;
            }
            foreach (var skin in character.Value["skins"]!)
            {
                // Skin ids are indexes from zero: with 2 skins, ids 0 and 1 pass and 2 is
                // reported.
                if (skin.Int("skin_id") >= skins.Length)
                    missing.Add($"skin {skin["skin_id"]} of {identity}");
                Check("avatar", $"{skin["avatar"]!["code"]}");
                foreach (var emote in skin["emoticons"]!)
                    Check("emote", $"{emote["code"]}".ToLowerInvariant());
            }
        }
        // Only the picture with the suffix is looked for here, whereas the picture test above also
        // accepts the bare name.
        foreach (var gesture in ((JObject)system["gestures"]!).Properties())
            Check("gesture", $"{gesture.Value["thumbnail"]}{GestureData.SHAPE_SUFIX}");
        foreach (var box in system["loot_boxes_v2"]!)
        {
            // Two steps can fail: the box's sprite number must have an entry in the table, and the
            // picture named there must exist.
            if (!pictures.spritesBySize.TryGetValue(box.Int("sprite"), out var picture) || !Sprites.Exists(picture))
                missing.Add($"loot box {box["id"]}");
        }
        // The engine id belongs to each level of an item, not to the item, so the levels are
        // flattened and checked one by one.
        foreach (var level in system["power_ups"]!.Children<JProperty>().SelectMany(item => item.Value["levels"]!))
        {
            if (!Enum.IsDefined((ItemType)level.Int("engine_id")))
                missing.Add($"item {level["engine_id"]}");
        }

        Assert.Empty(missing);

        // Records a gap in the shared list instead of asserting, so the loops run to their end.
        void Check(string what, string sprite)
        {
            if (!Sprites.Exists(sprite))
                missing.Add($"{what} {sprite}");
        }
    }

    [Fact]
    public void EveryEventRacesAModeThatHasLevels()
    {
        // Index 5 is the events file, the sixth name in the list that Catalogs starts with.
        // Reordering those names would make this read another catalog.
        var modes = Catalogs[5].Select(data => data.Text("mode")).Distinct().ToList();

        Assert.NotEmpty(modes);
        // Enum.Parse throws on a mode that the game does not know, which fails the test as well.
        Assert.All(modes, mode => Assert.NotEmpty(LevelCatalog.Table(Enum.Parse<GameMode>(mode)).Properties()));
    }

    /// <summary>A box goes by one name: the pass, the missions and the rewards call it what its shop tile does.</summary>
    [Fact]
    public void EveryBoxIsNamedInTheGameAsTheShopNamesIt()
    {
        // The language is set through a static call and would outlast this test, so English is put
        // back even when an assertion fails.
        try
        {
            foreach (var language in Language.All)
            {
                Localizer.SetLanguage(language.Name);
                Assert.All(
                    Area.Catalog.Shop.Boxes,
                    box =>
                        Assert.Equal(
                            box.Value.Name.In(language.Code),
                            ProjectLocalizationManager.GetLootboxTranslation(box.Value.Sprite)
                        )
                );
            }
        }
        finally
        {
            Localizer.SetLanguage(Language.English.Name);
        }
    }

    /// <summary>
    /// Reads the skin before the character: "1_103" is skin 1 of character 103. Text that does not
    /// split into exactly two pieces gives false, while a piece that is not a number throws.
    /// </summary>
    private static bool HasSkin(string value) =>
        value.Split('_') is [var skin, var character]
        && CastCatalog.Skins.TryGetValue(
            (CharacterIdentity)int.Parse(character, CultureInfo.InvariantCulture),
            out var skins
        )
        && int.Parse(skin, CultureInfo.InvariantCulture) < skins.Length;
}

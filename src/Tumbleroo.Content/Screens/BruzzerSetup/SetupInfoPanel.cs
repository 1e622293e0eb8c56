/*
 * Builds the character's information column and binds its labels, containers and buttons to a
 * BruzzerSetupInfoWindow. Most labels are created without text, for the window to fill. Abilities
 * aren't built here: the window gets an empty row and the Ability template to fill it with. The
 * character arrows go both to the window and into the returned Parts, so the caller can reach them
 * too.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The set-up screen's left side: the character's name between its arrows, rarity, experience, skin and abilities.</summary>
internal static class SetupInfoPanel
{
    private const float WIDTH = 560;

    private static readonly Template<BruzzerSetupAbilityInfoElement> Ability = new(() =>
    {
        var image = new Image { Mode = ImageMode.KeepAspect }
            .Named("Badge")
            .Stretched(10);
        // The padlock is left active and lies over the image, so a new ability looks locked until
        // lockedObject is turned off.
        var locked = Icons.Of(Icons.LOCK, 56).Named("Locked").Pinned(Align.Center);
        var badge = new Image { Sprite = Shapes.Plate(Palette.Panel, 24, outline: 5) }
            .Named("AbilityBadge")
            .Sized(96)
            .Holding(image, locked);
        var name = Labels.Strong(size: 28).Named("AbilityName").Wrapping();
        name.ShrinksToFit = true;
        var element = Column(4, badge, name.Sized(150, 60)).Named("Ability");
        return element.With(
            new BruzzerSetupAbilityInfoElement
            {
                abilityName = name,
                abilityImage = image,
                lockedObject = locked,
            }
        );
    });

    public static Parts Build()
    {
        var name = Labels.Heading(size: 60).Named("CharacterName");
        name.ShrinksToFit = true;
        var previous = Buttons.Round(Icons.LEFT, Tone.Secondary, 84).Named("PreviousCharacter");
        var next = Buttons.Round(Icons.RIGHT, Tone.Secondary, 84).Named("NextCharacter");
        // The title fits WIDTH: 360 for the name, two arrows of 84 and two gaps of 12 make 552 of
        // 560. The name needs its fixed box, since ShrinksToFit has to have bounds to shrink to.
        var title = Row(12, previous, name.Sized(WIDTH - 200, 76), next).Named("CharacterTitle");

        var rarity = Badges.RarityTag();
        var experience = Labels.Outlined(size: 34).Named("Experience");
        var trophies = Row(8, Icons.Of(Icons.TROPHY, 48), experience)
            .Padded((18, 4))
            .On(Panels.Glass(24, 0.6f))
            .Named("Trophies");
        var tags = Row(16, rarity, trophies).Named("Tags");

        var skinName = Labels.Strong(size: 36).Named("SkinName").Justified(Align.Left);
        skinName.ShrinksToFit = true;
        var description = Labels.Body(size: 28).Wrapping().Justified(Align.TopLeft).Named("SkinDescription");
        description.ShrinksToFit = true;
        // Texts of 560 - 64 = 496 plus a padding of 24 on either side make the box 544 wide, just
        // inside the column.
        var about = Column(8, skinName.Sized(WIDTH - 64, 46), description.Sized(WIDTH - 64, 150))
            .Aligned(Align.TopLeft)
            .Padded((24, 18))
            .On(Panels.Inset(28))
            .Named("About");

        // The fixed height keeps the layout steady while the row is empty, and holds an ability of
        // 96 + 4 + 60 = 160. Three abilities take 3 * 150 + 2 * 14 = 478 in width; a fourth would
        // make 642 and outgrow the column's 560.
        var abilitiesRow = Row(14).Named("AbilityElements").Tall(170);
        var abilities = Column(
                8,
                Labels.Outlined("ui/squad/setup/abilities", 30).Justified(Align.Left).Sized(WIDTH - 40, 40),
                abilitiesRow
            )
            .Aligned(Align.TopLeft)
            .Named("Abilities");

        var root = Column(22, title, tags, about, abilities).Aligned(Align.Top).Named("InfoWindow");
        var window = root.With(
            new BruzzerSetupInfoWindow
            {
                nameText = name,
                experienceText = experience,
                skinNameText = skinName,
                skinDescriptionText = description,
                abilityElement = Ability,
                abilityElementsContainer = abilitiesRow,
                abilitiesContainer = abilities,
                rarityLabels = rarity,
                previousCharacterButton = previous,
                nextCharacterButton = next,
            }
        );
        return new Parts(root.UIRect, window, previous, next);
    }

    public sealed record Parts(UIRect Root, BruzzerSetupInfoWindow Window, Button Previous, Button Next);
}

/*
 * Builds the pieces with which the multiple-rewards popup counts and sums up a box: row and tile
 * templates, the count badge and the summary sheet. Tile lays out one card that has room for
 * several kinds of reward, with the parts for each kind inactive, and hands them to a
 * MultipleRewardResumenElement, which is left to choose what shows. Badge and Panel return their
 * parts as tuples, inactive at the root, so the caller fills them and switches them on. Row takes
 * its height from the tile's, and the widths of a tile's texts follow from the card's inset.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Sounds;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>What the multiple-rewards popup adds: the badge that counts a box down, and the box's summary.</summary>
internal static class RewardSummary
{
    public const float TILE_WIDTH = 200;
    public const float TILE_HEIGHT = 230;

    // A short summary draws its tiles half as large again, 100 apart: the card stands inside its slot by this much on
    // each side, so that the grown cards still keep a gap between them.
    private const float CARD_INSET = 12;
    /// <summary>
    /// 200 less 12 on both sides gives 176. The label's limit (152) and the kind's (96) are taken
    /// from this, so a change of inset carries through to the texts.
    /// </summary>
    private const float CARD_WIDTH = TILE_WIDTH - 2 * CARD_INSET;

    // The cards' insets already keep them 24 apart.
    public static readonly Template<StackLayout> Row = new(() => Layouts.Row(0).Named("Row").Tall(TILE_HEIGHT));

    public static readonly Template<MultipleRewardResumenElement> Tile = new(() =>
    {
        // Ground and gestureGround fill the same area with the same shape, and both start
        // inactive. The first carries the rarity colours, the second a gradient at 45 degrees for
        // gestures.
        var ground = new Image { Sprite = Shapes.Rounded(26) }
            .Named("Rarity")
            .Stretched(new Insets(8));
        // The gradient sits on the ground itself and the glow is parented to it, so switching the
        // ground off hides the whole rarity look at once.
        var rarity = ground.With(
            new BruzzerRarityBackground
            {
                gradient = ground.With(new LinearGradient()),
                fx = Shine.Glow(Color.White.WithAlpha(0.5f), 200).Pinned(Align.Center).Under(ground),
                colorsByRarity = RarityColors(),
            }
        );
        var gestureGround = new Image { Sprite = Shapes.Rounded(26) }
            .Named("GestureRarity")
            .Stretched(new Insets(8));
        var gradient = gestureGround.With(new LinearGradient { Angle = 45 });
        // The six pictures share one 150 square at the same spot, so two active together would
        // cover each other. Each starts inactive and is told apart by its name and by the
        // element's field it goes into.
        Image Picture(string name) =>
            new Image { Mode = ImageMode.KeepAspect }
                .Named(name)
                .Sized(150)
                .Pinned(Align.Center, y: 12)
                .Inactive();
        var (item, points, figure) = (Picture("Item"), Picture("PowerPoints"), Picture("Character"));
        var (multiplier, theme, gesture) = (Picture("Multiplier"), Picture("Theme"), Picture("Gesture"));
        // The star is just the sprite the icon is built with. The element also gets coin, gem and
        // power point sprites to put in its place.
        var currency = Icons.Of(Icons.STAR, 56).Named("Currency").Inactive();
        // A skin's name in two words takes two lines rather than shrinking out of sight.
        var label = Labels.Heading(size: 40).Wrapping().Justified(Align.Center).Named("Label").AtMost(CARD_WIDTH - 24);
        // The row is switched as a whole: currency is inactive in its own right as well, so a
        // reward without an amount can show its label alone.
        var labelRow = Layouts
            .Row(4, currency, label)
            .Named("LabelRow")
            .Docked(Align.Bottom, 76, new Insets(8, 0, 8, 10))
            .Inactive();
        // The kind stands top left, clear of the kind's marker in the top right corner.
        var sub = Labels
            .Outlined(size: 26)
            .Named("SubText")
            .Justified(Align.Left)
            .AtMost(CARD_WIDTH - 80)
            .Anchored(Align.TopLeft, 16, -14)
            .Inactive();
        // Floating and pinned 26 past the card's bottom edge, the tag hangs out of the card
        // without taking up layout room.
        var tag = Badges.RarityTag().Floating().Pinned(Align.Bottom, y: -26).Inactive();
        ISceneNode Marker(string sprite) => Icons.Of(sprite, 50).Floating().Pinned(Align.TopRight, -6, -6).Inactive();
        var (avatar, emote, themeMark, gestureMark) = (
            Marker("icon_reward_avatar_01"),
            Marker("icon_emotes_01"),
            Marker("icon_theme_01"),
            Marker("icon_gesture_01")
        );
        // Children are drawn in this order, so the strip and the grounds must come before the
        // pictures, and the texts, tag and markers after them, or they would be hidden.
        var card = Box(
                "Card",
                Panels.Strip().Stretched(),
                ground.Inactive(),
                gestureGround.Inactive(),
                item,
                points,
                figure,
                multiplier,
                theme,
                gesture,
                labelRow,
                sub,
                tag,
                avatar,
                emote,
                themeMark,
                gestureMark
            )
            .Stretched(new Insets(CARD_INSET, 0, CARD_INSET, 0));
        // The tile keeps the full 200 by 230 for the row's layout while the card inside it is
        // narrower; this is where the gap between neighbours comes from.
        var tile = Box("Tile", card).Sized(TILE_WIDTH, TILE_HEIGHT);
        // The gradient colours form a list in the order of the Rarity values with None left out,
        // so a position in it is not the same as a position among all the values. RarityColors, by
        // contrast, is keyed by rarity and keeps None.
        return tile.With(
            new MultipleRewardResumenElement
            {
                rarityBackground = rarity,
                gestureRerityGradient = gradient,
                rarityTag = tag.Require<BruzzerRarityTagDisplay>(),
                rarityGradientColors =
                [
                    .. Enum.GetValues<Rarity>()
                        .Where(each => each != Rarity.None)
                        .Select(each => new MultipleRewardResumenElement.RarityGradientColors(
                            Palette.Of(each).Lighter(0.35f),
                            Palette.Of(each).Darker(0.2f)
                        )),
                ],
                itemImage = item,
                powerPointsImage = points,
                characterImage = figure,
                multiplierImage = multiplier,
                themeImage = theme,
                gestureImage = gesture,
                currencyIcon = currency,
                avatarIcon = avatar,
                emoteIcon = emote,
                themeIcon = themeMark,
                gestureIcon = gestureMark,
                labelRect = labelRow,
                LabelText = label,
                subText = sub,
                coinSprite = RewardCards.Coin,
                gemSprite = RewardCards.Gem,
                powerPointSprite = Sprites.Get("icon_currency_resource_ir_01"),
                showSound = SoundBank.Get(RewardSounds.TILE),
            }
        );
    });

    /// <summary>The number of rewards still in the box, under it.</summary>
    public static (UIRect badge, Label number) Badge()
    {
        var number = Labels.Heading(size: 60).Named("Remaining");
        var pill = Layouts
            .Row(12, Icons.Of("lootbox_default", 84), number)
            .Padded(new Insets(24, 4, 34, 10))
            .On(Panels.Raised(Tone.Danger, 40))
            .Named("Count");
        // Starts inactive, and its number has no text yet, so the caller sets the number and
        // activates the badge.
        var badge = Box("RemainingItems", pill.Pinned(Align.Center))
            .Sized(260, 110)
            .Pinned(Align.BottomRight, -150, 80)
            .Inactive();
        return (badge, number);
    }

    /// <summary>The sheet of a box's contents, with its title and button.</summary>
    public static (UIRect panel, StackLayout rows, StackLayout title, Button close) Panel()
    {
        // Room above and below for tiles that a short summary draws half as large again.
        var rows = Layouts.Column(56).Padded(new Insets(0, 60, 0, 96)).Named("Rows");
        var close = Buttons.Primary("ui/reward/continue", Icons.CHECK).Named("Continue").AtLeast(380);
        var title = Panels.Ribbon(Labels.Heading("ui/reward/summary", 60).AtMost(900), Tone.Violet);
        var sheet = Layouts
            .Column(36, rows, close)
            .Padded(new Insets(64, 90, 64, 44))
            .On(Panels.Paper())
            .Named("Sheet")
            .AtLeast(1000, 0);
        // The ribbon floats, so the column does not count it as a row. It is 128 tall and starts
        // 58 above the sheet, which leaves 70 inside; the sheet's top padding of 90 keeps the rows
        // 20 clear of it.
        sheet.Holding(title.Floating().Docked(Align.Top, 128, new Insets(120, -58, 120)));
        // The rows column is returned empty for the caller to fill. The outer box covers its
        // parent and is the part to activate, since the sheet and title live inside it.
        var panel = Box("Summary", sheet.Pinned(Align.Center)).Stretched().Inactive();
        return (panel, rows, title, close);
    }

    /// <summary>
    /// Has an entry for each Rarity value, None included, so a lookup by any defined rarity finds
    /// its colours. Palette.Of is therefore asked for None too and must be able to answer.
    /// </summary>
    private static Dictionary<Rarity, BruzzerRarityBackground.Colors> RarityColors() =>
        Enum.GetValues<Rarity>()
            .ToDictionary(
                each => each,
                each => new BruzzerRarityBackground.Colors(
                    Palette.Of(each).Lighter(0.3f),
                    Palette.Of(each).Darker(0.25f),
                    Color.White.WithAlpha(0.5f)
                )
            );
}

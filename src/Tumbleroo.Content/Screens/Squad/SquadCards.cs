/*
 * Builds the collection's large character card and the small cell used in its deck preview. Build
 * creates the widgets from top to bottom, hands them to a SquadBruzzerCard component and then
 * connects the bottom buttons to its methods. The portrait, the deck preview and the locked
 * overlay occupy one rectangle, so the component shows them by switching rather than by moving
 * anything. Vertical positions are summed from the height constants, and many parts start hidden
 * until the component turns them on.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// A character's card in the collection: name and rarity over its portrait in the rarity's colours, with the skin
/// arrows at its sides; under it the level, the bar and the three buttons: equip, set up and level up.
/// </summary>
public static class SquadCards
{
    public const float WIDTH = 390;
    /// <summary>
    /// The parts below the portrait just fit: progress runs from 454 to 554 and the buttons from
    /// 562 to 678, out of 690. Growing the title or the portrait without this pushes progress into
    /// the buttons.
    /// </summary>
    public const float HEIGHT = 690;

    /// <summary>
    /// These names identify the three bottom buttons in the widget tree, so a lookup by name has to
    /// use the same constants.
    /// </summary>
    public const string EQUIP = "EquipSkin";
    public const string SETUP = "EnterSetup";
    public const string ROADMAP = "GoToRoadmap";

    /// <summary>
    /// The portrait, the preview, the overlay, the arrows, the lock text and the progress row are
    /// all placed from this and the title's height.
    /// </summary>
    private const float PORTRAIT_HEIGHT = 340;
    private const float TITLE_HEIGHT = 104;
    private const float CELL_RADIUS = 14;
    private const float DECK_MARGIN = 12;

    /// <summary>
    /// Static fields are set in textual order, so Cell is still null when this line runs. Build
    /// reads Cell and therefore must not run until the class is initialised.
    /// </summary>
    public static readonly Template<SquadBruzzerCard> Card = new(Build);

    /// <summary>A deck preview's cell: a power-up, a diamond for its top level, a padlock or an empty hollow.</summary>
    public static readonly Template<SquadBruzzerInventoryCard> Cell = new(() =>
    {
        (Image Image, Label Level) Face(string name) =>
            (
                new Image { Mode = ImageMode.KeepAspect }
                    .Named(name + "Image")
                    .Stretched(new Insets(6, 18, 6, 4)),
                Labels.Outlined(size: 20).Named(name + "Level")
            );
        // Face returns an image and a level label that are not yet attached to anything; the plate
        // below takes them in. The prefix gives the names SquareImage and SquareLevel.
        var (squareImage, squareLevel) = Face("Square");
        // The one face of the four that starts visible. They fill the same cell, so whoever shows
        // another must hide this one.
        var square = new Image { Sprite = Shapes.Plate(Palette.Panel, CELL_RADIUS, outline: 4) }
            .Named("SquareCard")
            .Stretched()
            .Holding(squareImage, squareLevel.Docked(Align.Bottom, 24));
        var (diamondImage, diamondLevel) = Face("Diamond");
        // Lies exactly over the diamond's level label, in the same bottom strip and at the same
        // size, so the yellow falls on the digits as long as both labels carry the same text.
        var shine = Labels.Outlined(size: 20).Named("DiamondShine");
        shine.Color = Palette.Yellow.WithAlpha(0.6f);
        var diamond = new Image { Sprite = Shapes.Plate(Color.Hex(0xBFF6FF), CELL_RADIUS, outline: 4) }
            .Named("DiamondCard")
            .Stretched()
            .Holding(diamondImage, diamondLevel.Docked(Align.Bottom, 24), shine.Docked(Align.Bottom, 24))
            .Inactive();
        var locked = new Image { Sprite = Shapes.Sunken(Palette.Groove, CELL_RADIUS) }
            .Named("LockedSlot")
            .Stretched()
            .Holding(Icons.Of(Icons.LOCK, 36).Pinned(Align.Center))
            .Inactive();
        var empty = new Image { Sprite = Shapes.Sunken(Palette.Ink.WithAlpha(0.3f), CELL_RADIUS) }
            .Named("EmptySlot")
            .Stretched()
            .Inactive();
        // The size repeats the cell size of the grid in Build; change the two together.
        var cell = Box("DeckCell", square, diamond, locked, empty).Sized(80, 104);
        return cell.With(
            new SquadBruzzerInventoryCard
            {
                squareCard = square,
                squareCardImage = squareImage,
                squareCardLevelText = squareLevel,
                diamondCard = diamond,
                diamondCardImage = diamondImage,
                diamondCardLevelText = diamondLevel,
                diamondLevelTextShinieMask = shine,
                lockedSlot = locked,
                emptySlot = empty,
            }
        );
    });

    private static SquadBruzzerCard Build()
    {
        var rarityBackground = CharacterWidgets.RarityBackground();
        var unlocked = new Image { Mode = ImageMode.KeepAspect }
            .Named("Portrait")
            .Stretched(new Insets(10, 10, 10, 0));
        // Has the same insets as the unlocked portrait, so the two figures line up. The violet
        // tint at 0.4 alpha makes it a ghost of the character. Neither portrait is hidden here.
        var locked = new Image { Mode = ImageMode.KeepAspect, Color = Color.Hex(0x9C8CE8).WithAlpha(0.4f) }
            .Named("LockedPortrait")
            .Stretched(new Insets(10, 10, 10, 0));
        var portraitArea = Box("PortraitArea", unlocked, locked).Stretched();
        // Draws nothing itself, being fully transparent; its rounded shape serves to crop the
        // portrait at the corners.
        var mask = new Image { Sprite = Shapes.Rounded(30), Color = Color.White.WithAlpha(0) }
            .Named("PortraitMask")
            .Stretched();
        var hollow = new Image { Sprite = Shapes.Sunken(Palette.Ink.Lighter(0.12f), 30) }
            .Named("Hollow")
            .Stretched();
        // The hollow lies at the back and the rarity's colours over it, with the cropped portrait
        // in front. With 14 at each side the area is 390 - 28 = 362 wide.
        var portrait = Box("Portrait", hollow, rarityBackground.Stretched(), mask.Holding(portraitArea).Masked())
            .Docked(Align.Top, PORTRAIT_HEIGHT, new Insets(14, TITLE_HEIGHT, 14, 0));

        // Three columns of 80 with two gaps of 10 make 260. The room is 362 - 24 = 338 wide, so at
        // this cell size the grid can grow by 1.3 before its width is the limit.
        var grid = Grid(3, new Vector2(80, 104), 10).Named("DeckGrid");
        // The cells take the size the window gives them, larger the squarer it is; the preview scales them to fill the
        // portrait's room, clear of its edges, so that they neither run over the name and the bar nor shrink unread.
        var room = Box("DeckRoom", grid.Pinned(Align.Center).ScaledToFit()).Stretched(DECK_MARGIN);
        // Docked just as the portrait is, so that the preview takes its place exactly. It starts
        // hidden, and the inventory component sits on this box.
        var deck = Box("Deck", room).Docked(Align.Top, PORTRAIT_HEIGHT, new Insets(14, TITLE_HEIGHT, 14, 0)).Inactive();
        var inventory = deck.With(new SquadBruzzerInventory { grid = grid, cellTemplate = Cell });
        // A sibling of the preview and not its child, so it can be shown while the preview is
        // hidden.
        var lockedDeck = new Image { Sprite = Shapes.Rounded(30), Color = Palette.Ink.WithAlpha(0.55f) }
            .Named("LockedDeck")
            .Holding(Icons.Of(Icons.LOCK, 110).Pinned(Align.Center))
            .Docked(Align.Top, PORTRAIT_HEIGHT, new Insets(14, TITLE_HEIGHT, 14, 0))
            .Inactive();

        var name = Labels.Heading(size: 46).Named("CharacterName");
        name.ShrinksToFit = true;
        var rarityTag = Badges.RarityTag();
        var badge = Badges.Alert().Named("CharacterBadge").Inactive();
        // The badge floats, so it takes no room in the column and does not push the name or the
        // rarity tag down.
        var title = Column(2, name.Sized(WIDTH - 60, 58), rarityTag)
            .Named("Title")
            .Docked(Align.Top, TITLE_HEIGHT, new Insets(0, 8, 0, 0))
            .Holding(badge.Floating().Anchored(Align.TopRight, -2, -2));

        var previous = Buttons.Round(Icons.LEFT, Tone.Secondary, 72).Named("PreviousSkin").Inactive();
        var next = Buttons.Round(Icons.RIGHT, Tone.Secondary, 72).Named("NextSkin").Inactive();
        // Puts the arrows at the portrait's middle: its centre is at 104 + 340 / 2 = 274, and
        // taking off half of the strip's 100 gives a top of 224.
        var arrows = Box("SkinArrows", previous.Anchored(Align.Left, 10, 0), next.Anchored(Align.Right, -10, 0))
            .Docked(Align.Top, 100, new Insets(0, TITLE_HEIGHT + PORTRAIT_HEIGHT / 2 - 50, 0, 0));

        var lockText = Labels.Outlined(size: 26).Wrapping().Named("LockRequirements");
        lockText.ShrinksToFit = true;
        var lockIcon = Icons.Of(Icons.LOCK, 64).Named("RequirementsLocked");
        // Runs from 468 to 648 and so overlaps both the progress row and the buttons; they cannot
        // be read together. The component is given the text and the icon, not this column.
        var lockInfo = Column(6, lockIcon, lockText.Sized(WIDTH - 60, 100))
            .Named("LockInfo")
            .Docked(Align.Top, 180, new Insets(0, TITLE_HEIGHT + PORTRAIT_HEIGHT + 24, 0, 0));

        var level = Labels.Heading(size: 40).Named("LevelNum");
        var levelBall = new Image { Sprite = Shapes.Ball(Tone.Violet) }
            .Named("Level")
            .Sized(84)
            .Holding(level.Pinned(Align.Center, 0, 2));
        // The row has 390 - 24 = 366. After the ball's 84 and the gap of 10, 272 remain, and the
        // bar takes 240 of them.
        var bar = Bars.PowerPoints(WIDTH - 150);
        var experience = Labels.Outlined(size: 26).Named("Experience");
        var barColumn = Column(4, bar, Row(6, Icons.Of(Icons.TROPHY, 34), experience)).Aligned(Align.Left);
        var progress = Row(10, levelBall, barColumn)
            .Named("Progress")
            .Docked(Align.Top, 100, new Insets(12, TITLE_HEIGHT + PORTRAIT_HEIGHT + 10, 12, 0));

        var equip = Buttons.Square(Icons.CHECK, Tone.Confirm, 96).Named(EQUIP);
        var setupBadge = Badges.Alert().Named("SetupBadge").Inactive();
        var setup = Buttons.Square(Icons.GEAR, Tone.Secondary, 96).Named(SETUP).Badged(setupBadge);
        // It opens the character's levels whenever pressed, and lights up only while one of them can be unlocked.
        var roadmap = Buttons.Square(Icons.UPGRADE, Tone.Deep, 96).Named(ROADMAP);
        var buttons = Row(20, equip, setup, roadmap).Named("BottomButtons").Docked(Align.Bottom, 116, (0, 12));

        // Reaches 8 beyond the card on every side, so the row that holds the cards needs a gap
        // wide enough for it.
        var selected = new Image { Sprite = Shapes.Ring(34, 10), Color = Palette.Yellow }
            .Named("SelectedBorder")
            .Stretched(-8)
            .Inactive();
        // Invisible, yet it catches presses. It comes last among the card's children, so while
        // active it lies over all the buttons and keeps presses from them.
        var blocker = new Image { Color = Color.White.WithAlpha(0) }
            .Blocking()
            .Named("InputBlocker")
            .Stretched()
            .Inactive();
        var face = new Image { Sprite = Shapes.Plate(Palette.Ink.Darker(0.1f).WithAlpha(0.85f), 34, outline: 5) }
            .Named("SquadCard")
            .Sized(WIDTH, HEIGHT)
            .Holding(title, portrait, deck, lockedDeck, arrows, lockInfo, progress, buttons, selected, blocker);

        // The roadmap button gets two sprites for its face, so it can change its look without
        // being disabled. The skin arrows are handed over without click handlers, leaving those to
        // the component.
        var card = face.With(
            new SquadBruzzerCard
            {
                unlockedPortrait = unlocked,
                lockedPortrait = locked,
                portraitArea = portraitArea,
                portraitMask = mask,
                nameText = name,
                lockRequirementsText = lockText,
                progressPointsText = experience,
                LevelNum = level,
                previousSkinButton = previous,
                nextSkinButton = next,
                selectShownSkinButton = equip,
                EnterBruzzerSetupViewButton = setup,
                GoToRoadmapButton = roadmap,
                goToRoadmapBackground = roadmap.Face(),
                roadmapUnlockSprite = Shapes.Raised(Tone.Primary),
                roadmapRestingSprite = Shapes.Raised(Tone.Deep),
                bottomButtonsArea = buttons,
                inputBlocker = blocker,
                selectedBorder = selected,
                progressBarArea = progress,
                lockedDeckOverlay = lockedDeck,
                characterBadgeDot = badge,
                setupBadgeDot = setupBadge,
                inventory = inventory,
                ProgressBar = bar,
                requirementsLockedIcon = lockIcon,
                rarityBackground = rarityBackground,
                rarityTagDisplay = rarityTag,
            }
        );
        equip.Clicked += card.SelectCurrentSelectedSkin;
        // Handlers run in the order they are added, so the character is stored before the analysis
        // event is launched.
        setup.Clicked += card.SetBruzzerForNextScreen;
        setup.Clicked += card.LaunchBruzzerSetupAnalysisEvent;
        // The setup screen is reached by the message this button sends, whereas the roadmap is
        // opened by a method of the card.
        setup.Sends = BruzzerSetup.GO_TO_BRUZZER_SETUP;
        // The character has to be set first here too, since GoToRoadmap leads away from this card.
        roadmap.Clicked += card.SetBruzzerForNextScreen;
        roadmap.Clicked += card.GoToRoadmap;
        return card;
    }
}

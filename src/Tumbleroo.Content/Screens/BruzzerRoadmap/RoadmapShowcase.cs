/*
 * Defines the popup that presents rewards and the page template it shows them with. Showcase
 * creates an empty page area, a heading and a footer, and passes Page to its component as the
 * template for that area. Page collects the widgets of one reward and gives its component a
 * gradient and a pattern for each kind of reward. Moving forward runs through a single method,
 * NextPage, which both the button and the back action call.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Sounds;
using Tumbleroo.UI.MainMenu.CharacterRoadmap;
using static Tumbleroo.Engine.UI.Layouts;
using GradientColors = Tumbleroo.UI.MainMenu.CharacterRoadmap.BruzzerRoadmapRewardShowcaseElement.GradientColors;

namespace Tumbleroo.Content.Screens;

/// <summary>The rewards of a bought level, a page each on a card in the colours of the reward's kind.</summary>
public static class RoadmapShowcase
{
    /// <summary>
    /// Public name of the button that moves to the next page, so code that looks the button up by
    /// name can share this constant.
    /// </summary>
    public const string NEXT = "NextReward";
    /// <summary>
    /// Used for the page area and for the message above it, so the two stay equally wide. A page
    /// holds 440 + 40 + 680 = 1160 across, which leaves 60 free at either side.
    /// </summary>
    private const float WIDTH = 1280;
    private const float HEIGHT = 560;

    public static readonly Template<BruzzerRoadmapRewardShowcaseElement> Page = new(() =>
    {
        // Shaded has to be applied before the component is built, because Require looks up the
        // LinearGradient on this image. The two colours here are the starting pair.
        var gradient = new Image { Sprite = Shapes.Rounded(40) }
            .Shaded(Palette.Violet, Palette.Azure)
            .Named("Gradient");
        // The pattern is inset by 8 so that it stays off the card's rim, and it drifts slowly. Its
        // sprite is the starting one; the component is given one per reward kind.
        var triangles = new Image
        {
            Sprite = Sprites.Get("ui_pattern"),
            Mode = ImageMode.Tile,
            Color = Color.White.WithAlpha(0.12f),
        }
            .Named("Pattern")
            .Stretched(8)
            .Also(new Idling { Drift = new Vector2(0.03f, 0.02f) });
        // Hidden at first and handed over as abilityShine. Its spin is attached to the same
        // object.
        var shine = Shine.Rays(Palette.Yellow.WithAlpha(0.7f), 520).Named("AbilityShine").Inactive();
        shine.Also(new Idling { Spin = 20 });
        // Image and slot are alternatives at the centre of the stage, and both start hidden.
        var image = new Image { Mode = ImageMode.KeepAspect }
            .Named("Picture")
            .Sized(380)
            .Inactive();
        var slot = Icons.Of(RoadmapTrackPieces.SLOT_ICON, 300).Named("Slot").Inactive();
        var picture = Box(
                "Stage",
                Shine.Glow(Color.White.WithAlpha(0.6f), 460),
                shine,
                image.Pinned(Align.Center),
                slot.Pinned(Align.Center)
            )
            .Sized(440, 440);
        // The rays (520) and the glow (460) are larger than the 440 stage. The mask cuts off what
        // spills over, which would otherwise reach under the details panel.
        picture.Masked();

        // The details panel is 680 wide with 28 of padding at each side, so 624 remains and the
        // 620 name fits. Longer names shrink.
        var name = Labels.Heading(size: 64).Named("Name").Justified(Align.Left);
        name.ShrinksToFit = true;
        var level = Labels.Heading(size: 36).Named("ItemLevel");
        var levelBadge = Badges.Tag(level, Tone.Primary).Named("LevelBadge");
        // Starts hidden beside the level badge and is passed on as newLabel.
        var fresh = Badges.Tag("ui/mm/bruzzer_roadmap/new", Tone.Danger).Named("New").Inactive();
        var tags = Row(14, levelBadge, fresh).Named("Tags");
        tags.Alignment = Align.Left;
        var description = Labels.Body(size: 34).Named("Description").Justified(Align.TopLeft).Wrapping();
        description.ShrinksToFit = true;
        // The bar closes the details column, below the fixed-size name and description, so long
        // texts do not push it down.
        var bar = CharacterWidgets.StatBar();
        var details = Column(18, name.Sized(620, 80), tags, description.Sized(600, 150), bar)
            .Padded((28, 24))
            .On(Panels.Paper(32))
            .Named("Details")
            .Sized(680, 460);
        details.Alignment = Align.TopLeft;

        var page = Box("Page", gradient.Stretched(), triangles, Row(40, picture, details).Pinned(Align.Center))
            .Stretched();
        // Colours and patterns are set per reward kind, with one pair for power-ups, slots,
        // abilities and each of the three stats. A new kind needs both a gradient and a pattern
        // here, plus matching members on the component.
        return page.With(
            new BruzzerRoadmapRewardShowcaseElement
            {
                backgroundGradient = gradient.Require<LinearGradient>(),
                backgroundTriangles = triangles,
                itemImage = image,
                itemName = name,
                itemLevel = level,
                itemDescription = description,
                itemLevelContainer = levelBadge,
                slotImage = slot,
                newLabel = fresh,
                abilityShine = shine,
                statProgressionBar = bar,
                powerUpGradient = new GradientColors(Color.Hex(0x6AD5FF), Color.Hex(0x4552D6)),
                slotGradient = new GradientColors(Color.Hex(0x4DFFD2), Color.Hex(0x1B72C4)),
                abilityGradient = new GradientColors(Color.Hex(0xB25BFF), Color.Hex(0x452BA8)),
                speedStatGradient = new GradientColors(Palette.Yellow, Palette.Orange),
                accelerationStatGradient = new GradientColors(Color.Hex(0x6AD5FF), Color.Hex(0x1B72C4)),
                recoveryStatGradient = new GradientColors(Color.Hex(0x86EA6E), Color.Hex(0x23893F)),
                powerUpTriangles = Sprites.Get("ui_pattern"),
                slotTriangles = Sprites.Get("ui_chequers"),
                abilityTriangles = Sprites.Get("ui_sparkle"),
                speedStatTriangles = Sprites.Get("ui_stripes"),
                accelerationStatTriangles = Sprites.Get("ui_stripes"),
                recoveryStatTriangles = Sprites.Get("ui_pattern"),
            }
        );
    });

    public static readonly Template<BruzzerRoadmapRewardShowcase> Showcase = new(() =>
    {
        // Stays empty here. Pages stretch to their parent, so this fixed size also decides how
        // large a page is.
        var pages = Box("Pages").Sized(WIDTH, HEIGHT);
        var message = Labels.Heading(size: 64).Named("Message");
        message.ShrinksToFit = true;
        var subTitle = Labels.Gold(size: 40).Named("SubTitle");
        var pageNumber = Labels.Outlined(size: 36).Named("PageNumber");
        var next = Buttons.Primary("ui/mm/bruzzer_roadmap/next", Icons.RIGHT).Named(NEXT).AtLeast(360);
        var top = Column(4, subTitle, message.Sized(WIDTH, 80)).Named("Heading");
        // The button stands centred under the card, the page count beside it outside the row's layout.
        var count = Row(0, pageNumber)
            .Padded((24, 6))
            .On(Panels.Glass(24))
            .Named("PageCount")
            .Floating()
            .Pivoted(Align.Right)
            .Pinned(Align.Left, x: -40);
        var bottom = Row(0, count, next).Named("Footer");
        var body = Column(20, top, pages, bottom).Named("ShowcaseBody");
        var popup = Frames.Overlay(body.Pinned(Align.Center));
        // Back must not close the popup, since that would skip the remaining pages. It is
        // redirected to NextPage below.
        popup.HidesOnBack = false;
        // Lives on the popup's own object and is created before the showcase, which takes it as
        // its source for the two unlock sounds.
        var audio = popup.SceneObject.Add(new AudioSource { Group = GameAudio.Interface });
        // The component is added to the popup's object and also holds a reference back to the
        // popup.
        var showcase = popup.SceneObject.Add(
            new BruzzerRoadmapRewardShowcase
            {
                showcaseContainer = pages,
                pageTemplate = Page,
                pageNumber = pageNumber,
                subTitle = subTitle,
                message = message,
                audioSource = audio,
                defaultUnlockSound = SoundBank.Get(RoadmapSounds.UNLOCK),
                lastUnlockSound = SoundBank.Get(RoadmapSounds.LAST_UNLOCK),
                popup = popup,
            }
        );
        // Wired after the showcase exists, because both handlers are methods of that instance.
        // Back and the button therefore do the same thing.
        popup.BackAction = showcase.NextPage;
        next.Clicked += showcase.NextPage;
        return showcase;
    });
}

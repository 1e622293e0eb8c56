using Tumbleroo.Content.Kit;
using Tumbleroo.UI.Roadmap;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>A level under its card: a dot on the line, the level and its league, the experience it takes, and its milestones.</summary>
public static class RoadmapNodes
{
    public const float WIDTH = 270;
    public const float HEIGHT = 190;

    /// <summary>Two lines of a milestone's note, within the bubble's padding.</summary>
    private const float MILESTONE_TEXT_HEIGHT = 60;

    private static readonly Color frame = Palette.Yellow;
    private static readonly Color background = Color.Hex(0x6A45E0);
    private static readonly Color lockedFrame = Color.Hex(0x7F6FB4);
    private static readonly Color lockedBackground = Color.Hex(0x4F4288);

    /// <summary>A map's or a mission's note. Until one is named, it shows a flag, as a new game mode does.</summary>
    public static readonly Template<RoadmapMilestone> Milestone = new(() =>
    {
        var icon = new Image { Mode = ImageMode.KeepAspect, Sprite = Sprites.Get(Icons.FLAG) }
            .Named("Icon")
            .Sized(52);
        var iconText = Labels.Outlined(size: 22).Named("IconText").Justified(Align.Center);
        iconText.ShrinksToFit = true;
        // A long note takes a second line before it gets any smaller.
        var text = Labels.Outlined(size: 24).Named("Text").Wide(150).Tall(MILESTONE_TEXT_HEIGHT).Inactive();
        (text.ShrinksToFit, text.Wraps) = (true, true);
        var pictured = Box("Pictured", icon, iconText.Docked(Align.Bottom, 26, new Insets(-20, 0, -20, -6))).Sized(56);
        var element = Row(8, pictured, text).Named("Milestone");
        return element.With(
            new RoadmapMilestone
            {
                icon = icon,
                text = text,
                iconText = iconText,
                // Dimmed, yet still to be read on the locked bubble.
                lockedColor = Color.White.WithAlpha(0.7f),
            }
        );
    });

    public static readonly Template<RoadmapNode> Node = new(() =>
    {
        var normalDot = Dot("Dot", Tone.Primary, Icons.CHECK);
        var lockedDot = Dot("LockedDot", new Tone(Color.Hex(0xA99BD0), Color.Hex(0x7F6FB4), Palette.Ink), Icons.LOCK);
        var dots = Box("Dots", normalDot, lockedDot).Sized(64).Anchored(Align.Top, y: 26);
        var check = normalDot.SceneObject.Children[0].AsRect();
        var lockIcon = lockedDot.SceneObject.Children[0].AsRect();
        var league = new RemoteImage { Mode = ImageMode.KeepAspect }
            .Named("League")
            .Sized(64);
        var level = Labels.Heading(size: 40).Named("Level");
        var exp = Labels.Outlined(size: 28).Named("Exp");
        var texts = Column(0, Row(6, league, level), Row(6, Icons.Of(Icons.TROPHY, 30), exp))
            .Named("Texts")
            .Anchored(Align.Top, y: -56);

        // The bubbles are laid out in a row over its frame, whose tail points up at the level.
        var milestones = Row(8).Padded((16, 6)).Named("Milestones").Tall(72).AtLeast(96);
        var bubble1 = Bubble("Frame", Shapes.Rounded(30)).Floating().Stretched();
        var bubble3 = Bubble("Inside", Shapes.Rounded(24)).Floating().Stretched(6);
        var bubble2 = Bubble("Tail", Shapes.Rounded(8)).Floating().Sized(26).Anchored(Align.Top, y: 10);
        var bubble4 = Bubble("TailInside", Shapes.Rounded(6)).Floating().Sized(14).Anchored(Align.Top, y: 5);
        foreach (var frame in new[] { bubble4, bubble3, bubble1, bubble2 })
            frame.Under(milestones).SceneObject.SiblingIndex = 0;
        milestones.Anchored(Align.Bottom, y: -34).Inactive();
        var container = milestones;
        var node = Box("Node", dots, texts, container).Sized(WIDTH, HEIGHT);
        return node.With(
            new RoadmapNode
            {
                lockedDot = lockedDot,
                normalDot = normalDot,
                leagueIcon = league,
                checkIcon = check,
                lockedIcon = lockIcon,
                expText = exp,
                levelText = level,
                milestoneContainer = milestones.UIRect,
                milestone = Milestone,
                milestoneBubble1 = bubble1,
                milestoneBubble2 = bubble2,
                milestoneBubble3 = bubble3,
                milestoneBubble4 = bubble4,
                milestoneFrameColor = frame,
                milestoneBackgroundColor = background,
                milestoneFrameLockedColor = lockedFrame,
                milestoneBackgroundLockedColor = lockedBackground,
            }
        );
    });

    private static Image Dot(string name, Tone tone, string icon) =>
        new Image { Sprite = Shapes.Ball(tone) }
            .Named(name)
            .Stretched()
            .Holding(Icons.Of(icon, 34).Pinned(Align.Center, y: 2));

    private static Image Bubble(string name, Sprite sprite) => new Image { Sprite = sprite }.Named(name);
}

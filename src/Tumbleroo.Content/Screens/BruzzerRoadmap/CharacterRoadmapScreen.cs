/*
 * Builds the widget tree of the roadmap view once and hands its parts to a BruzzerRoadmap
 * component, which holds the references from then on. Build works from the inside out: first the
 * empty column and node strips, then the character side, then the frame, and the component last,
 * since it takes nearly every widget made before it. The templates for columns, cards and nodes
 * come from RoadmapTrackPieces. The character picture depends on the stage's auxiliary camera, so
 * the stage must already exist when Build is called.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.UI.MainMenu.CharacterRoadmap;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// A character's roadmap: the character on the left with its name and points, and the levels as a track that scrolls
/// sideways, each column over its node on a bar filled as far as the points reach.
/// </summary>
public static class CharacterRoadmapScreen
{
    public const string GO_TO_BRUZZER_ROADMAP = BruzzerRoadmap.GO_TO_BRUZZER_ROADMAP;
    /// <summary>
    /// Sets the side column, the square figure, its glow and the name's width together. The track's
    /// left inset derives from it too: 440 + 30 = 470.
    /// </summary>
    public const float SIDE_WIDTH = 440;
    private const float LEFT_MARGIN = 90;
    private const float COLUMNS_TOP = -30;
    private const float NODES_BOTTOM = 40;
    private const float BAR_HEIGHT = 26;

    /// <summary>A character not yet owned stands in dim, bluish grey.</summary>
    private static readonly ScreenMaterial dimmed = new(
        new ScreenShader(
            "RoadmapLocked",
            "vec4 shade(vec2 uv, vec4 tint) { vec4 c = texture(uTexture, uv) * tint; float g = dot(c.rgb, vec3(0.3, 0.59, 0.11)); return vec4(mix(vec3(g), vec3(0.16, 0.11, 0.3), 0.55) * c.a, c.a); }"
        )
    );

    /// <param name="stage">Its auxiliary showcase films the character, whose picture this screen shows too.</param>
    public static View Build(MenuStageParts stage)
    {
        // Width starts at zero because no level columns exist yet. The strip shares LEFT_MARGIN
        // with the nodes below, so both rows start at the same x.
        var columns = Box("Columns").Anchored(Align.TopLeft, LEFT_MARGIN, COLUMNS_TOP).Sized(0, 400);
        // Sits inside the bar with a margin of 3 above and below, and has no width until it is set
        // through progressBarFill.
        var fill = new Image { Sprite = Shapes.Raised(Tone.Primary, BAR_HEIGHT / 2, lip: 6, outline: 0) }
            .Named("Fill")
            .Pivoted(Align.Left)
            .Anchored(Align.Left)
            .StretchedY(3, 3)
            .Wide(0);
        // The offset works out as -32 + 13 = -19 from the top of the node strip, so a change to
        // BAR_HEIGHT shifts the bar as well as thickening it.
        var bar = new Image { Sprite = Shapes.Sunken(Palette.Groove, BAR_HEIGHT / 2) }
            .Named("Bar")
            .Pivoted(Align.Left)
            .Anchored(Align.TopLeft, 0, -32 + BAR_HEIGHT / 2)
            .Tall(BAR_HEIGHT)
            .Wide(0)
            .Holding(fill);
        // The bar goes in as the strip's first child, ahead of any nodes that join it later.
        var nodes = Box("Nodes", bar)
            .Anchored(Align.BottomLeft, LEFT_MARGIN, NODES_BOTTOM)
            .Sized(0, RoadmapTrackPieces.NODE_HEIGHT);
        var content = Box("Content", columns, nodes);
        var list = Lists.Horizontal(content, Color.White.WithAlpha(0.5f), toEdges: true).Named("Track");

        var picture = new Image { Mode = ImageMode.Stretch }
            .Named("Character")
            .Sized(SIDE_WIDTH, SIDE_WIDTH);
        // Registers the picture with the camera's assigner. Nothing else here gives the image a
        // texture.
        stage.Auxiliary.AssociatedCamera.Require<RenderTextureAssigner>().rawImagesToAssign.Add(picture);
        // The image is fully transparent but blocking, so the button has a surface to be pressed
        // on without hiding the character beneath it.
        var turner = Buttons.Bare(new Image { Color = Color.White.WithAlpha(0) }.Blocking()).Named("Turn").Stretched();
        var rotator = turner.SceneObject.Add(new CharacterShowcaseRotator { button = turner });
        var spinner = turner.SceneObject.Add(new CharacterSelectionMyPlayerView { rotator = rotator });
        var locked = Icons.Of(Icons.LOCK, 110).Named("Locked").Pinned(Align.Center).Inactive();
        var figure = Box("Figure", Shine.Glow(Color.White.WithAlpha(0.35f), SIDE_WIDTH), picture, turner, locked)
            .Sized(SIDE_WIDTH, SIDE_WIDTH);
        var name = Labels.Heading(size: 60).Named("CharacterName");
        name.ShrinksToFit = true;
        var points = Labels.Gold(size: 52).Named("Points");
        var pointsPill = Row(12, Icons.Of(RoadmapTrackPieces.POINTS_ICON, 64), points)
            .Padded((22, 6))
            .On(Panels.Glass(28, 0.55f))
            .Named("PointsPill");
        var side = Column(
                18,
                name.Sized(SIDE_WIDTH, 72),
                figure,
                pointsPill,
                Labels.Outlined("ui/mm/bruzzer_roadmap/points", 28)
            )
            .Named("Side")
            .Docked(Align.Left, SIDE_WIDTH);
        // The track runs on out of the window's right side, past the screen's margin.
        var track = list.Stretched(new Insets(SIDE_WIDTH + 30, 0, -Frames.MARGIN, 0));
        var body = Box("Roadmap", side, track);

        var view = Frames.Screen("ui/mm/bruzzer_roadmap/title", body).Named("BruzzerRoadmap");
        // Added after the whole tree is built, because the initializer needs the finished widgets.
        // The columns and nodes containers are passed in empty, along with the templates for their
        // contents.
        view.SceneObject.Add(
            new BruzzerRoadmap
            {
                containerTemplate = RoadmapTrackPieces.Column,
                rewardTemplate = RoadmapTrackPieces.Card,
                nodeTemplate = RoadmapTrackPieces.Node,
                scrollRect = list,
                scrollContent = content,
                roadmapContainer = columns,
                progressBar = bar.UIRect,
                progressBarFill = fill.UIRect,
                nodesContainer = nodes,
                characterView = spinner,
                characterName = name,
                pointsLabel = points,
                lockedIcon = locked,
                cahacterRenderTexture = picture,
                lockedCharacterMaterial = dimmed,
                spacing = 70,
            }
        );
        return view;
    }
}
